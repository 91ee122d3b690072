namespace Ketterlin;

/// <summary>Waits for game seconds, counted from construction, or until a condition holds.</summary>
public sealed class WaitSecondsOr(float duration, Func<bool> breakCondition) : CustomWait
{
    private readonly float _duration = duration;
    private readonly float _startTime = Clock.Time;
    private readonly Func<bool> _breakCondition = breakCondition;

    public override bool KeepWaiting => _duration > Clock.Time - _startTime && !_breakCondition();
}

/// <summary>Waits for real seconds, counted from construction, or until a condition holds.</summary>
public sealed class WaitRealtimeSecondsOr(float duration, Func<bool> breakCondition) : CustomWait
{
    private readonly float _duration = duration;
    private readonly float _startTime = Clock.UnscaledTime;
    private readonly Func<bool> _breakCondition = breakCondition;

    public override bool KeepWaiting => _duration > Clock.UnscaledTime - _startTime && !_breakCondition();
}
