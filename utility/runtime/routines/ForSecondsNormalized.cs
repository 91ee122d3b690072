/*
 * Sets up scaled-time waits whose action gets the elapsed share of the duration. Each constructor
 * raises the normalising flag, which KeepWaiting reads when it picks the action's argument; the
 * end of the wait is still judged in seconds.
 */
namespace Ketterlin;

/// <inheritdoc cref="ForTimeWaitInstruction"/>
public class ForSecondsNormalized : ForTimeWaitInstruction
{
    /// <summary>
    /// With a duration of 2 and frames of 0.5 seconds, the action gets 0, 0.25, 0.5, 0.75 and 1. A
    /// duration of zero or less gives one call, with 1.
    /// </summary>
    public ForSecondsNormalized(float duration, Action<float>? action)
        : base(duration, action) => _normalizeTimeParameter = true;
}

/// <inheritdoc cref="ForTimeWaitInstruction"/>
public sealed class ForSecondsNormalizedPausable : ForTimeWaitInstruction
{
    public ForSecondsNormalizedPausable(float duration, Action<float>? action, Func<bool> pauseCondition)
        : base(duration, action)
    {
        _normalizeTimeParameter = true;
        _pauseCondition = pauseCondition;
    }
}

/// <inheritdoc cref="ForTimeWaitInstruction"/>
public sealed class ForSecondsNormalizedWhile : ForSecondsNormalized
{
    /// <summary>
    /// When the condition ends the wait early, the last proportion can be below 1.
    /// </summary>
    public ForSecondsNormalizedWhile(float duration, Action<float>? action, Func<bool> continueCondition)
        : base(duration, action) => _continueCondition = continueCondition;
}

/// <inheritdoc cref="ForTimeWaitInstruction"/>
public sealed class ForSecondsNormalizedPausableWhile : ForSecondsNormalized
{
    public ForSecondsNormalizedPausableWhile(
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
}
