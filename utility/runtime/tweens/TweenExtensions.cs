namespace KetterlinWIP;

/// <summary>Starts tweens on a transform. Durations are seconds of scaled time.</summary>
public static class TweenExtensions
{
    /// <param name="target">In world space.</param>
    public static Vector3Tween<Transform> TweenPosition(
        this Transform transform,
        Vector3 target,
        float duration,
        TweenMotion motion
    ) => new(transform, target, duration, motion, static t => t.Position, static (t, value) => t.Position = value);

    /// <param name="target">A local scale.</param>
    public static Vector3Tween<Transform> TweenScale(
        this Transform transform,
        Vector3 target,
        float duration,
        TweenMotion motion
    ) => new(transform, target, duration, motion, static t => t.LocalScale, static (t, value) => t.LocalScale = value);

    /// <param name="target">A local scale, the same on every axis.</param>
    public static Vector3Tween<Transform> TweenScale(
        this Transform transform,
        float target,
        float duration,
        TweenMotion motion
    ) => transform.TweenScale(Vector3.One * target, duration, motion);
}
