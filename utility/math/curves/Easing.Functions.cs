/*
 * Computes the eased progress that Easing.Ease looks up by easing type. Bounce apart, a family is
 * built on its In shape, and Out is that shape turned half round, 1 - In(1 - t); Bounce starts
 * from Out instead. InOut and OutIn play two curves one after the other through Join. The
 * functions hold no state, and each curve ends at 1, which Easing.ThereAndBack needs for a smooth
 * turning point.
 */
using static Engine.Scalar;

namespace Ketterlin;

public static partial class Easing
{
    /// <summary>The curves themselves. Each clamps its argument to [0, 1].</summary>
    public static class Functions
    {
        private const float ElasticPeriod = 0.3f;
        /// <summary>
        /// Join plays each half at double speed, so a period of 0.45 takes up only 0.225 of the
        /// whole input.
        /// </summary>
        private const float ElasticInOutPeriod = ElasticPeriod * 1.5f;

        /// <summary>Overshoots by a tenth of the distance.</summary>
        private const float BackOvershoot = 1.70158f;
        /// <summary>
        /// Join halves the overshoot, so this larger factor makes Back dip to about -0.2, which
        /// leaves a tenth after halving.
        /// </summary>
        private const float BackInOutOvershoot = BackOvershoot * 1.525f;

        /// <summary>The length of all the bounces, in units of the first fall.</summary>
        private const float BounceSpan = 2.75f;

        public static float Linear(float t) => Clamp01(t);

        /// <summary>
        /// Growth(0) is 2^-10, about 0.001, so the start is forced to 0. ExponentialOut needs that
        /// zero to end at exactly 1.
        /// </summary>
        public static float ExponentialIn(float t) => t <= 0 ? 0 : Growth(t);

        public static float ExponentialOut(float t) => 1 - ExponentialIn(1 - t);

        public static float ExponentialInOut(float t) => Join(t, ExponentialIn, ExponentialOut);

        public static float ExponentialOutIn(float t) => Join(t, ExponentialOut, ExponentialIn);

        public static float SineIn(float t) => 1 - float.CosPi(Clamp01(t) / 2);

        public static float SineOut(float t) => 1 - SineIn(1 - t);

        public static float SineInOut(float t) => Join(t, SineIn, SineOut);

        public static float SineOutIn(float t) => Join(t, SineOut, SineIn);

        public static float CubicIn(float t) => Power(t, 3);

        /// <summary>
        /// At 0.5 this gives 1 - 0.5^3 = 0.875, where CubicIn gives 0.125.
        /// </summary>
        public static float CubicOut(float t) => 1 - CubicIn(1 - t);

        public static float CubicInOut(float t) => Join(t, CubicIn, CubicOut);

        public static float CubicOutIn(float t) => Join(t, CubicOut, CubicIn);

        public static float QuinticIn(float t) => Power(t, 5);

        public static float QuinticOut(float t) => 1 - QuinticIn(1 - t);

        public static float QuinticInOut(float t) => Join(t, QuinticIn, QuinticOut);

        public static float QuinticOutIn(float t) => Join(t, QuinticOut, QuinticIn);

        /// <summary>
        /// Power never exceeds 1, which keeps the square root real even when t lies outside the
        /// range. At 0.6 the result is 1 - sqrt(0.64) = 0.2.
        /// </summary>
        public static float CircularIn(float t) => 1 - MathF.Sqrt(1 - Power(t, 2));

        public static float CircularOut(float t) => 1 - CircularIn(1 - t);

        public static float CircularInOut(float t) => Join(t, CircularIn, CircularOut);

        public static float CircularOutIn(float t) => Join(t, CircularOut, CircularIn);

        public static float ElasticIn(float t) => t >= 1 ? 1 : Elastic(t, ElasticPeriod);

        /// <summary>
        /// Elastic(0) is about -0.0005 rather than 0, so without the guard the curve would end
        /// slightly above 1.
        /// </summary>
        public static float ElasticOut(float t) => t >= 1 ? 1 : 1 - Elastic(1 - t, ElasticPeriod);

        public static float ElasticInOut(float t) =>
            t >= 1 ? 1 : Join(t, x => Elastic(x, ElasticInOutPeriod), x => 1 - Elastic(1 - x, ElasticInOutPeriod));

        public static float ElasticOutIn(float t) => Join(t, ElasticOut, ElasticIn);

        public static float QuadraticIn(float t) => Power(t, 2);

        public static float QuadraticOut(float t) => 1 - QuadraticIn(1 - t);

        public static float QuadraticInOut(float t) => Join(t, QuadraticIn, QuadraticOut);

        public static float QuadraticOutIn(float t) => Join(t, QuadraticOut, QuadraticIn);

        public static float QuarticIn(float t) => Power(t, 4);

        public static float QuarticOut(float t) => 1 - QuarticIn(1 - t);

        public static float QuarticInOut(float t) => Join(t, QuarticIn, QuarticOut);

        public static float QuarticOutIn(float t) => Join(t, QuarticOut, QuarticIn);

        public static float BackIn(float t) => Back(t, BackOvershoot);

        public static float BackOut(float t) => 1 - BackIn(1 - t);

        public static float BackInOut(float t) =>
            Join(t, x => Back(x, BackInOutOvershoot), x => 1 - Back(1 - x, BackInOutOvershoot));

        public static float BackOutIn(float t) => Join(t, BackOut, BackIn);

        public static float BounceIn(float t) => 1 - BounceOut(1 - t);

        /// <summary>
        /// Scaled time picks one of four parabolas, which meet at 1, the floor. At t = 0.5 the time
        /// is 1.375, in the second arc: 0.75 + 0.125^2 = 0.765625.
        /// </summary>
        public static float BounceOut(float t) =>
            (Clamp01(t) * BounceSpan) switch
            {
                < 1 and var time => Arc(time, 0),
                < 2 and var time => Arc(time - 1.5f, 0.75f),
                < 2.5f and var time => Arc(time - 2.25f, 0.9375f),
                var time => Arc(time - 2.625f, 0.984375f),
            };

        public static float BounceInOut(float t) => Join(t, BounceIn, BounceOut);

        public static float BounceOutIn(float t) => Join(t, BounceOut, BounceIn);

        /// <summary>
        /// Each half gets its own run from 0 to 1 and fills half the output. CubicInOut(0.25) is
        /// CubicIn(0.5) / 2 = 0.0625. At exactly 0.5 the second curve takes over, at its start.
        /// </summary>
        private static float Join(float t, Func<float, float> firstHalf, Func<float, float> secondHalf) =>
            t < 0.5f ? firstHalf(2 * t) / 2 : 0.5f + secondHalf(2 * t - 1) / 2;

        private static float Power(float t, int exponent) => MathF.Pow(Clamp01(t), exponent);

        private static float Growth(float t) => float.Exp2(10 * (Clamp01(t) - 1));

        /// <summary>
        /// A cosine wave under an exponential envelope, measured back from t = 1 so that it peaks
        /// there at exactly 1. With a period of 0.3, t = 0.85 is half a wave earlier and gives
        /// -2^-1.5, about -0.354.
        /// </summary>
        private static float Elastic(float t, float period) => Growth(t) * float.CosPi(2 * (Clamp01(t) - 1) / period);

        /// <summary>
        /// The bracket is negative until t passes overshoot / (overshoot + 1), about 0.63 for
        /// BackOvershoot, and that makes the curve pull back before it advances.
        /// </summary>
        private static float Back(float t, float overshoot) =>
            Power(t, 2) * (Clamp01(t) + overshoot * (Clamp01(t) - 1));

        /// <summary>
        /// The parabola opens upwards because 1 is the floor: the apex is the value furthest from
        /// it.
        /// </summary>
        private static float Arc(float timeFromApex, float apex) => apex + timeFromApex * timeFromApex;
    }
}
