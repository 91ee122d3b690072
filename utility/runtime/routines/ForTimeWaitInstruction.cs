namespace Ketterlin;

/// <summary>
/// A wait that calls an action every frame for a duration: first with no time counted, in the frame it is yielded, and
/// last in the frame in which the time is up. The name of each subclass says how it counts:
/// <list type="bullet">
/// <item><c>Normalized</c> hands the action a proportion that ends at exactly 1, not seconds, which may overshoot;</item>
/// <item><c>Pausable</c> counts no time, but still acts, while its pause condition holds;</item>
/// <item><c>RealTime</c> ignores the time scale;</item>
/// <item><c>While</c> ends early, after acting, once its continue condition fails.</item>
/// </list>
/// </summary>
public abstract class ForTimeWaitInstruction : CustomWait
{
    private bool _firstUpdate = true;
    private float _elapsedTime;
    private readonly float _duration;
    private protected bool _isRealTime;
    private protected bool _normalizeTimeParameter;
    private readonly Action<float>? _timeAction;
    private readonly Action? _action;
    private protected Func<bool>? _continueCondition;
    private protected Func<bool>? _pauseCondition;

    protected ForTimeWaitInstruction(float duration, Action<float>? action)
    {
        _duration = duration;
        _timeAction = action;
    }

    protected ForTimeWaitInstruction(float duration, Action? action)
    {
        _duration = duration;
        _action = action;
    }

    public override bool KeepWaiting
    {
        get
        {
            if (!_firstUpdate && _pauseCondition?.Invoke() != true)
            {
                _elapsedTime += _isRealTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
            }

            _firstUpdate = false;
            _timeAction?.Invoke(_normalizeTimeParameter ? Proportion : _elapsedTime);
            _action?.Invoke();
            return _duration > 0 && _continueCondition?.Invoke() != false && _elapsedTime < _duration;
        }
    }

    private float Proportion => _duration > 0 ? Scalar.Clamp01(_elapsedTime / _duration) : 1;
}
