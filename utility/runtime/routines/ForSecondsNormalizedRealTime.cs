/*
 * Combines both flags of the base wait: time is added from the unscaled clock, and the action gets
 * it as a share of the duration. The While variants inherit the flags from
 * ForSecondsNormalizedRealTime and add their conditions, whereas the pausable one without a
 * continue condition derives from the base directly and sets the flags itself.
 */
namespace Ketterlin;

/// <inheritdoc cref="ForTimeWaitInstruction"/>
public class ForSecondsNormalizedRealTime : ForTimeWaitInstruction
{
    public ForSecondsNormalizedRealTime(float duration, Action<float>? action)
        : base(duration, action)
    {
        // Setting the flags after the base constructor is early enough, as they are first read
        // when KeepWaiting is polled.
        _normalizeTimeParameter = true;
        _isRealTime = true;
    }
}

/// <inheritdoc cref="ForTimeWaitInstruction"/>
public sealed class ForSecondsNormalizedPausableRealTime : ForTimeWaitInstruction
{
    public ForSecondsNormalizedPausableRealTime(float duration, Action<float>? action, Func<bool> pauseCondition)
        : base(duration, action)
    {
        _normalizeTimeParameter = true;
        _isRealTime = true;
        _pauseCondition = pauseCondition;
    }
}

/// <inheritdoc cref="ForTimeWaitInstruction"/>
public sealed class ForSecondsNormalizedRealTimeWhile : ForSecondsNormalizedRealTime
{
    public ForSecondsNormalizedRealTimeWhile(float duration, Action<float>? action, Func<bool> continueCondition)
        : base(duration, action) => _continueCondition = continueCondition;
}

/// <inheritdoc cref="ForTimeWaitInstruction"/>
public sealed class ForSecondsNormalizedPausableRealTimeWhile : ForSecondsNormalizedRealTime
{
    public ForSecondsNormalizedPausableRealTimeWhile(
        float duration,
        Action<float>? action,
        Func<bool> pauseCondition,
        Func<bool> continueCondition
    )
        : base(duration, action)
    {
        // Unscaled time that passes while this holds is dropped, not caught up later.
        _pauseCondition = pauseCondition;
        _continueCondition = continueCondition;
    }
}
