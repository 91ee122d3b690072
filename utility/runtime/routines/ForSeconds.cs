/*
 * Sets up waits that count scaled time and hand the action the elapsed seconds. The constructors
 * only store the duration, the action and the conditions; the inherited KeepWaiting does the
 * counting and calling each time it is polled. Elapsed time is never reset, so each wait needs a
 * new instance.
 */
namespace Ketterlin;

/// <inheritdoc cref="ForTimeWaitInstruction"/>
public class ForSeconds : ForTimeWaitInstruction
{
    /// <summary>
    /// With a duration of 1 and frames of 0.4 seconds, the action gets 0, 0.4, 0.8 and 1.2, and
    /// then the wait ends.
    /// </summary>
    public ForSeconds(float duration, Action<float>? action)
        : base(duration, action) { }

    /// <summary>
    /// A bare null action fits both overloads and does not compile without a cast.
    /// </summary>
    public ForSeconds(float duration, Action? action)
        : base(duration, action) { }
}

/// <inheritdoc cref="ForTimeWaitInstruction"/>
public sealed class ForSecondsPausable : ForTimeWaitInstruction
{
    public ForSecondsPausable(float duration, Action<float>? action, Func<bool> pauseCondition)
        : base(duration, action) => _pauseCondition = pauseCondition;

    public ForSecondsPausable(float duration, Action? action, Func<bool> pauseCondition)
        : base(duration, action) => _pauseCondition = pauseCondition;
}

/// <inheritdoc cref="ForTimeWaitInstruction"/>
public sealed class ForSecondsWhile : ForSeconds
{
    public ForSecondsWhile(float duration, Action<float>? action, Func<bool> continueCondition)
        : base(duration, action) => _continueCondition = continueCondition;

    public ForSecondsWhile(float duration, Action? action, Func<bool> continueCondition)
        : base(duration, action) => _continueCondition = continueCondition;
}

/// <inheritdoc cref="ForTimeWaitInstruction"/>
public sealed class ForSecondsPausableWhile : ForSeconds
{
    public ForSecondsPausableWhile(
        float duration,
        Action<float>? action,
        Func<bool> pauseCondition,
        Func<bool> continueCondition
    )
        : base(duration, action)
    {
        // The continue condition is still asked in paused frames, so a paused wait can end.
        _pauseCondition = pauseCondition;
        _continueCondition = continueCondition;
    }

    public ForSecondsPausableWhile(
        float duration,
        Action? action,
        Func<bool> pauseCondition,
        Func<bool> continueCondition
    )
        : base(duration, action)
    {
        _pauseCondition = pauseCondition;
        _continueCondition = continueCondition;
    }
}
