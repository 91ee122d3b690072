/*
 * Turns a time into a progress value and blends two endpoints by it. The Ease overload without
 * endpoints maps the easing type to a curve in Functions, and the other overloads feed its result
 * to a lerp. The EaseThereAndBack overloads go through ThereAndBack, which calls that same Ease
 * with a folded time. Nothing is stored between calls, so the caller keeps the clock and passes t
 * afresh. A new easing type needs its own arm in the switch, or it falls through to Linear.
 */
namespace Ketterlin;

/// <summary>Interpolation along named curves. The Back and Elastic curves overshoot their ends.</summary>
public static partial class Easing
{
    /// <summary>Clamps <paramref name="t"/> to [0, 1]. An unknown type counts as linear.</summary>
    public static float Ease(float t, EasingType easingType) =>
        easingType switch
        {
            EasingType.ExponentialIn => Functions.ExponentialIn(t),
            EasingType.ExponentialOut => Functions.ExponentialOut(t),
            EasingType.ExponentialInOut => Functions.ExponentialInOut(t),
            EasingType.ExponentialOutIn => Functions.ExponentialOutIn(t),
            EasingType.SineIn => Functions.SineIn(t),
            EasingType.SineOut => Functions.SineOut(t),
            EasingType.SineInOut => Functions.SineInOut(t),
            EasingType.SineOutIn => Functions.SineOutIn(t),
            EasingType.CubicIn => Functions.CubicIn(t),
            EasingType.CubicOut => Functions.CubicOut(t),
            EasingType.CubicInOut => Functions.CubicInOut(t),
            EasingType.CubicOutIn => Functions.CubicOutIn(t),
            EasingType.QuinticIn => Functions.QuinticIn(t),
            EasingType.QuinticOut => Functions.QuinticOut(t),
            EasingType.QuinticInOut => Functions.QuinticInOut(t),
            EasingType.QuinticOutIn => Functions.QuinticOutIn(t),
            EasingType.CircularIn => Functions.CircularIn(t),
            EasingType.CircularOut => Functions.CircularOut(t),
            EasingType.CircularInOut => Functions.CircularInOut(t),
            EasingType.CircularOutIn => Functions.CircularOutIn(t),
            EasingType.ElasticIn => Functions.ElasticIn(t),
            EasingType.ElasticOut => Functions.ElasticOut(t),
            EasingType.ElasticInOut => Functions.ElasticInOut(t),
            EasingType.ElasticOutIn => Functions.ElasticOutIn(t),
            EasingType.QuadraticIn => Functions.QuadraticIn(t),
            EasingType.QuadraticOut => Functions.QuadraticOut(t),
            EasingType.QuadraticInOut => Functions.QuadraticInOut(t),
            EasingType.QuadraticOutIn => Functions.QuadraticOutIn(t),
            EasingType.QuarticIn => Functions.QuarticIn(t),
            EasingType.QuarticOut => Functions.QuarticOut(t),
            EasingType.QuarticInOut => Functions.QuarticInOut(t),
            EasingType.QuarticOutIn => Functions.QuarticOutIn(t),
            EasingType.BackIn => Functions.BackIn(t),
            EasingType.BackOut => Functions.BackOut(t),
            EasingType.BackInOut => Functions.BackInOut(t),
            EasingType.BackOutIn => Functions.BackOutIn(t),
            EasingType.BounceIn => Functions.BounceIn(t),
            EasingType.BounceOut => Functions.BounceOut(t),
            EasingType.BounceInOut => Functions.BounceInOut(t),
            EasingType.BounceOutIn => Functions.BounceOutIn(t),
            _ => Functions.Linear(t),
        };

    /// <summary>
    /// The lerp must be unclamped, or the overshoot of Back and Elastic would be cut off. From 10
    /// to 20 with BackOut, t = 0.58 gives a progress of about 1.1 and so a result near 21.
    /// </summary>
    public static float Ease(float from, float to, float t, EasingType easingType) =>
        Scalar.LerpUnclamped(from, to, Ease(t, easingType));

    /// <summary>
    /// Both components share one progress value, so the point stays on the straight line through
    /// the endpoints, even when it overshoots them.
    /// </summary>
    public static Vector2 Ease(Vector2 from, Vector2 to, float t, EasingType easingType) =>
        Vector2.LerpUnclamped(from, to, Ease(t, easingType));

    /// <summary>
    /// An overshoot grows with the distance between the endpoints: ElasticOut at t = 0.15 has a
    /// progress of about 1.354, which lands 3.54 units past the target on a trip of 10.
    /// </summary>
    public static Vector3 Ease(Vector3 from, Vector3 to, float t, EasingType easingType) =>
        Vector3.LerpUnclamped(from, to, Ease(t, easingType));

    /// <summary>Never overshoots, whatever the curve.</summary>
    public static Colour Ease(Colour from, Colour to, float t, EasingType easingType) =>
        Colour.Lerp(from, to, Ease(t, easingType));

    /// <summary>Reaches <paramref name="to"/> at 0.5, then runs the curve backwards.</summary>
    public static float EaseThereAndBack(float from, float to, float t, EasingType easingType) =>
        EaseThereAndBack(from, to, t, easingType, easingType);

    /// <summary>
    /// Passing the same type twice makes the motion symmetrical in time: t = 0.2 and t = 0.8 both
    /// sample the curve at 0.4.
    /// </summary>
    public static Vector2 EaseThereAndBack(Vector2 from, Vector2 to, float t, EasingType easingType) =>
        EaseThereAndBack(from, to, t, easingType, easingType);

    public static Vector3 EaseThereAndBack(Vector3 from, Vector3 to, float t, EasingType easingType) =>
        EaseThereAndBack(from, to, t, easingType, easingType);

    /// <summary>
    /// Each leg takes half of t. From 0 to 8, with QuadraticIn there and Linear back, t = 0.25
    /// samples the first curve at 0.5 and gives 2, while t = 0.75 samples the second at 0.5 and
    /// gives 4.
    /// </summary>
    public static float EaseThereAndBack(
        float from,
        float to,
        float t,
        EasingType easingTypeThere,
        EasingType easingTypeBack
    ) => Scalar.LerpUnclamped(from, to, ThereAndBack(t, easingTypeThere, easingTypeBack));

    /// <summary>
    /// The two types may differ without a jump at the turn, since both curves are at 1 there.
    /// </summary>
    public static Vector2 EaseThereAndBack(
        Vector2 from,
        Vector2 to,
        float t,
        EasingType easingTypeThere,
        EasingType easingTypeBack
    ) => Vector2.LerpUnclamped(from, to, ThereAndBack(t, easingTypeThere, easingTypeBack));

    /// <summary>
    /// A t below 0 holds the start of the outward curve and a t above 1 the end of the return,
    /// because Ease clamps the folded time.
    /// </summary>
    public static Vector3 EaseThereAndBack(
        Vector3 from,
        Vector3 to,
        float t,
        EasingType easingTypeThere,
        EasingType easingTypeBack
    ) => Vector3.LerpUnclamped(from, to, ThereAndBack(t, easingTypeThere, easingTypeBack));

    /// <summary>
    /// Folds the time so that it rises from 0 to 1 and falls to 0 again. The return curve is
    /// therefore read from its end to its start: an In curve leaves the far point fast and settles
    /// gently, and an Out curve does the reverse. At t = 0.5 the second branch applies and reads
    /// the return curve at 1.
    /// </summary>
    private static float ThereAndBack(float t, EasingType there, EasingType back) =>
        t < 0.5f ? Ease(2 * t, there) : Ease(2 - 2 * t, back);
}
