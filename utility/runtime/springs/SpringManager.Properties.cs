/*
 * Extension methods that attach a spring to a transform's position, rotation or local scale. In
 * each group the overloads lead to the one that takes a spring and two values, which registers it
 * through AddTransformSpring with the mode for that property. Nothing is written to the transform
 * during the call; the manager's Update does that later. The returned spring is the registered
 * one, so changing its target steers the motion. Springing the same property twice leaves two
 * entries that both write it, and the later one wins.
 */
namespace Ketterlin;

// Each property can be sprung from where it is or between two values, by a new spring or by one of the caller's.
public static partial class SpringManager
{
    /// <summary>
    /// Start and target are both the present position, so the transform stays put until the
    /// returned spring is retargeted or nudged.
    /// </summary>
    public static Spring3 SpringPosition(
        this Transform transform,
        float frequency,
        float damping,
        bool useUnscaledTime = false
    ) => transform.SpringPosition(new Spring3(frequency, damping, transform.Position, useUnscaledTime));

    /// <summary>
    /// Despite their names, the two vectors are world positions. The first value written is already
    /// one step on from the start.
    /// </summary>
    public static Spring3 SpringPosition(
        this Transform transform,
        float frequency,
        float damping,
        Vector3 startScale,
        Vector3 targetScale,
        bool useUnscaledTime = false
    ) => transform.SpringPosition(new Spring3(frequency, damping, startScale, targetScale, useUnscaledTime));

    /// <summary>
    /// Passes the spring's own values back in, so they stay unchanged. The transform moves to the
    /// spring's current value, not the other way round.
    /// </summary>
    public static Spring3 SpringPosition(this Transform transform, Spring3 spring) =>
        transform.SpringPosition(spring, spring.CurrentValue, spring.TargetValue);

    /// <summary>
    /// Overwrites the spring's value and target but not its velocity, so a spring that was already
    /// moving carries its speed into the new motion.
    /// </summary>
    public static Spring3 SpringPosition(
        this Transform transform,
        Spring3 spring,
        Vector3 startScale,
        Vector3 targetScale
    ) => AddTransformSpring(transform, spring, startScale, targetScale, TransformSpringMode.Position);

    /// <summary>
    /// The spring works in the parent's space, so the transform still follows a moving parent. With
    /// SpringPosition, the next update overwrites whatever the parent's movement did to the world
    /// position.
    /// </summary>
    public static Spring3 SpringLocalPosition(
        this Transform transform,
        float frequency,
        float damping,
        bool useUnscaledTime = false
    ) => transform.SpringLocalPosition(new Spring3(frequency, damping, transform.LocalPosition, useUnscaledTime));

    public static Spring3 SpringLocalPosition(
        this Transform transform,
        float frequency,
        float damping,
        Vector3 startScale,
        Vector3 targetScale,
        bool useUnscaledTime = false
    ) => transform.SpringLocalPosition(new Spring3(frequency, damping, startScale, targetScale, useUnscaledTime));

    public static Spring3 SpringLocalPosition(this Transform transform, Spring3 spring) =>
        transform.SpringLocalPosition(spring, spring.CurrentValue, spring.TargetValue);

    public static Spring3 SpringLocalPosition(
        this Transform transform,
        Spring3 spring,
        Vector3 startScale,
        Vector3 targetScale
    ) => AddTransformSpring(transform, spring, startScale, targetScale, TransformSpringMode.LocalPosition);

    /// <summary>
    /// Starts from the Euler angles read off the present rotation. Set later targets relative to
    /// the spring's CurrentValue, since each angle is sprung as a plain number.
    /// </summary>
    public static Spring3 SpringRotation(
        this Transform transform,
        float frequency,
        float damping,
        bool useUnscaledTime = false
    ) => transform.SpringRotation(new Spring3(frequency, damping, transform.Rotation.EulerAngles, useUnscaledTime));

    /// <summary>
    /// Both vectors are Euler angles in degrees. To turn from 350 to 10 the short way, pass 370 as
    /// the target: the spring then covers 20 degrees instead of 340.
    /// </summary>
    public static Spring3 SpringRotation(
        this Transform transform,
        float frequency,
        float damping,
        Vector3 startScale,
        Vector3 targetScale,
        bool useUnscaledTime = false
    ) => transform.SpringRotation(new Spring3(frequency, damping, startScale, targetScale, useUnscaledTime));

    public static Spring3 SpringRotation(this Transform transform, Spring3 spring) =>
        transform.SpringRotation(spring, spring.CurrentValue, spring.TargetValue);

    public static Spring3 SpringRotation(
        this Transform transform,
        Spring3 spring,
        Vector3 startScale,
        Vector3 targetScale
    ) => AddTransformSpring(transform, spring, startScale, targetScale, TransformSpringMode.Rotation);

    public static Spring3 SpringLocalRotation(
        this Transform transform,
        float frequency,
        float damping,
        bool useUnscaledTime = false
    ) =>
        transform.SpringLocalRotation(
            new Spring3(frequency, damping, transform.LocalRotation.EulerAngles, useUnscaledTime)
        );

    public static Spring3 SpringLocalRotation(
        this Transform transform,
        float frequency,
        float damping,
        Vector3 startScale,
        Vector3 targetScale,
        bool useUnscaledTime = false
    ) => transform.SpringLocalRotation(new Spring3(frequency, damping, startScale, targetScale, useUnscaledTime));

    public static Spring3 SpringLocalRotation(this Transform transform, Spring3 spring) =>
        transform.SpringLocalRotation(spring, spring.CurrentValue, spring.TargetValue);

    public static Spring3 SpringLocalRotation(
        this Transform transform,
        Spring3 spring,
        Vector3 startScale,
        Vector3 targetScale
    ) => AddTransformSpring(transform, spring, startScale, targetScale, TransformSpringMode.LocalRotation);

    /// <summary>
    /// Rests at the present local scale; a nudge makes it swing about that scale and, with damping
    /// above 0, settle back.
    /// </summary>
    public static Spring3 SpringLocalScale(
        this Transform transform,
        float frequency,
        float damping,
        bool useUnscaledTime = false
    ) => transform.SpringLocalScale(new Spring3(frequency, damping, transform.LocalScale, useUnscaledTime));

    /// <summary>
    /// With damping below 1 the scale can overshoot: going from 1 to 0, it can dip below 0 and
    /// mirror the object for a moment. A damping of 1 avoids this when the spring starts without
    /// velocity.
    /// </summary>
    public static Spring3 SpringLocalScale(
        this Transform transform,
        float frequency,
        float damping,
        Vector3 startScale,
        Vector3 targetScale,
        bool useUnscaledTime = false
    ) => transform.SpringLocalScale(new Spring3(frequency, damping, startScale, targetScale, useUnscaledTime));

    public static Spring3 SpringLocalScale(this Transform transform, Spring3 spring) =>
        transform.SpringLocalScale(spring, spring.CurrentValue, spring.TargetValue);

    public static Spring3 SpringLocalScale(
        this Transform transform,
        Spring3 spring,
        Vector3 startScale,
        Vector3 targetScale
    ) => AddTransformSpring(transform, spring, startScale, targetScale, TransformSpringMode.LocalScale);
}
