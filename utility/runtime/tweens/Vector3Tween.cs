namespace KetterlinWIP;

public class Vector3Tween<TObject>(
    TObject targetObject,
    Vector3 targetValue,
    float duration,
    TweenMotion motion,
    Func<TObject, Vector3> getValueFunction,
    Action<TObject, Vector3> setValueFunction
) : Tween<TObject, Vector3>(targetObject, targetValue, duration, motion, getValueFunction, setValueFunction)
{
    protected override Vector3 Evaluate(Vector3 startValue, Vector3 targetValue, float t, TweenMotion motion) =>
        motion.EvaluateVector3(startValue, targetValue, t);
}
