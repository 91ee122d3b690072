/*
 * Supplies the float step of a tween: the base class keeps the two ends and the time, and the
 * motion shapes the value between them.
 */
namespace KetterlinWIP;

public class FloatTween<TObject>(
    TObject targetObject,
    float targetValue,
    float duration,
    TweenMotion motion,
    Func<TObject, float> getValueFunction,
    Action<TObject, float> setValueFunction
) : Tween<TObject, float>(targetObject, targetValue, duration, motion, getValueFunction, setValueFunction)
{
    protected override float Evaluate(float startValue, float targetValue, float t, TweenMotion motion) =>
        motion.EvaluateFloat(startValue, targetValue, t);
}
