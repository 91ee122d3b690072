/*
 * Sets up waits that add unscaled frame time and hand the action the elapsed seconds, or nothing
 * if it takes no argument. The constructors raise the real-time flag, directly or through
 * ForSecondsRealTime, and store any conditions for KeepWaiting to ask on each poll. The
 * normalising flag stays false, so the last value can exceed the duration.
 */
namespace Ketterlin;

/// <inheritdoc cref="ForTimeWaitInstruction"/>
public class ForSecondsRealTime : ForTimeWaitInstruction
{
    public ForSecondsRealTime(float duration, Action<float>? action)
        : base(duration, action) => _isRealTime = true;

    public ForSecondsRealTime(float duration, Action? action)
        : base(duration, action) => _isRealTime = true;
}

/// <inheritdoc cref="ForTimeWaitInstruction"/>
public sealed class ForSecondsPausableRealTime : ForTimeWaitInstruction
{
    public ForSecondsPausableRealTime(float duration, Action<float>? action, Func<bool> pauseCondition)
        : base(duration, action)
    {
        _isRealTime = true;
        // Not asked on the first poll, which adds no time in any case.
        _pauseCondition = pauseCondition;
    }

    public ForSecondsPausableRealTime(float duration, Action? action, Func<bool> pauseCondition)
        : base(duration, action)
    {
        _isRealTime = true;
        _pauseCondition = pauseCondition;
    }
}

/// <inheritdoc cref="ForTimeWaitInstruction"/>
public sealed class ForSecondsRealTimeWhile : ForSecondsRealTime
{
    /// <summary>
    /// The condition is asked after the action, so the action runs once even if the condition is
    /// false from the start. With a duration of zero or less it is not asked at all.
    /// </summary>
    public ForSecondsRealTimeWhile(float duration, Action<float>? action, Func<bool> continueCondition)
        : base(duration, action) => _continueCondition = continueCondition;

    public ForSecondsRealTimeWhile(float duration, Action? action, Func<bool> continueCondition)
        : base(duration, action) => _continueCondition = continueCondition;
}

/// <inheritdoc cref="ForTimeWaitInstruction"/>
public sealed class ForSecondsPausableRealTimeWhile : ForSecondsRealTime
{
    public ForSecondsPausableRealTimeWhile(
        float duration,
        Action<float>? action,
        Func<bool> pauseCondition,
        Func<bool> continueCondition
    )
        : base(duration, action)
    {
        _pauseCondition = pauseCondition;
        _continueCondition = continueCondition;
    }

    public ForSecondsPausableRealTimeWhile(
        float duration,
        Action? action,
        Func<bool> pauseCondition,
        Func<bool> continueCondition
    )
        : base(duration, action)
    {
        _pauseCondition = pauseCondition;
        // Both conditions can be asked in one poll, the pause condition before the action and this
        // one after it, so the action can affect this answer in the same frame.
        _continueCondition = continueCondition;
    }
}
