/*
 * Ties the timing of the base class to one property: on each step Update adds the time passed, has
 * the subclass blend the two ends in Evaluate, and hands the result to the setter.
 */
namespace KetterlinWIP;

/// <summary>
/// Drives a property from the value it has now towards a target. Starts at once, and stops when its object is destroyed.
/// </summary>
public abstract class Tween<TObject, TValue> : Tween
{
    private readonly TObject _targetObject;
    private readonly TValue _startValue;
    private readonly TValue _targetValue;
    private readonly Action<TObject, TValue> _setValueFunction;

    protected Tween(
        TObject targetObject,
        TValue targetValue,
        float duration,
        TweenMotion motion,
        Func<TObject, TValue> getValueFunction,
        Action<TObject, TValue> setValueFunction
    )
        : base(duration, motion)
    {
        _targetObject = targetObject;
        // Read only once, so a finished tween that is started again replays from this value.
        _startValue = getValueFunction(targetObject);
        _targetValue = targetValue;
        _setValueFunction = setValueFunction;
        // Only queues the tween, so subclass constructors finish before the first Evaluate.
        Start();
    }

    protected override void Update(float deltaTime)
    {
        if (_targetObject is EngineObject target && !target.IsAlive)
        {
            Stop();
            return;
        }

        ElapsedTime += deltaTime;
        // On the completing step the proportion is exactly 1, even if the time overshoots.
        _setValueFunction(_targetObject, Evaluate(_startValue, _targetValue, ProportionComplete, Motion));
    }

    protected abstract TValue Evaluate(TValue startValue, TValue targetValue, float t, TweenMotion motion);
}
