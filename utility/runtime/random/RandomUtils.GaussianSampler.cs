using System.Diagnostics.CodeAnalysis;

namespace Ketterlin;

public static partial class RandomUtils
{
    /// <summary>
    /// Samples the normal distribution by the ziggurat method. Half of the bell curve is covered by a stack of blocks of
    /// equal area; most of each block lies wholly under the curve, and a point drawn there needs no further test.
    /// </summary>
    public static class GaussianSampler
    {
        private const int __blockCount = 128;

        /// <summary>Where the tail starts.</summary>
        private const float __R = 3.4426198f;

        /// <summary>The area of each block.</summary>
        private const float __A = 0.0099125635f;

        private const float __UIntToU = 1f / (1L << 32);

        /// <summary>The right edge of each block, from the base up.</summary>
        private static readonly float[] _x = new float[__blockCount + 1];

        /// <summary>The top of each block.</summary>
        private static readonly float[] _y = new float[__blockCount];

        /// <summary>The share of each block that lies wholly under the curve, in units of 2^-32.</summary>
        private static readonly uint[] _xComp = new uint[__blockCount];

        /// <summary>The width of the base block, were its tail a rectangle too.</summary>
        [SuppressMessage("Style", "IDE1006", Justification = "Named after the formula that gives it.")]
        private static readonly float _A_Div_Y0;

        static GaussianSampler()
        {
            _x[0] = __R;
            _y[0] = GaussianPdfDenorm(__R);
            for (var i = 1; i < __blockCount; i++)
            {
                _x[i] = i == 1 ? __R : GaussianPdfDenormInv(_y[i - 1]);
                _y[i] = _y[i - 1] + __A / _x[i];
            }

            _A_Div_Y0 = __A / _y[0];
            _xComp[0] = ToFixedPoint(_y[0] * __R / __A);
            for (var i = 1; i < __blockCount; i++)
            {
                _xComp[i] = ToFixedPoint(_x[i + 1] / _x[i]);
            }
        }

        /// <param name="mu">The mean.</param>
        /// <param name="sigma">The standard deviation.</param>
        public static float NextSample(float mu = 0, float sigma = 1) => NextSample() * sigma + mu;

        /// <summary>A sample with mean 0 and standard deviation 1.</summary>
        public static float NextSample()
        {
            while (true)
            {
                var (side, block) = Math.DivRem(GlobalRandom.Range(0, 2 * __blockCount), __blockCount);
                var sign = side == 1 ? 1f : -1f;
                var u = ToFixedPoint(GlobalRandom.Value);
                var isUnderCurve = u < _xComp[block];
                if (block == 0)
                {
                    return sign * (isUnderCurve ? u * __UIntToU * _A_Div_Y0 : SampleTail());
                }

                var x = u * __UIntToU * _x[block];
                if (isUnderCurve || DrawHeightIn(block) < GaussianPdfDenorm(x))
                {
                    return sign * x;
                }
            }
        }

        private static float DrawHeightIn(int block) =>
            _y[block - 1] + (_y[block] - _y[block - 1]) * GlobalRandom.Value;

        private static float SampleTail()
        {
            while (true)
            {
                var x = -MathF.Log(NonZeroRandom()) / __R;
                var y = -MathF.Log(NonZeroRandom());
                if (2 * y >= x * x)
                {
                    return __R + x;
                }
            }
        }

        private static float NonZeroRandom()
        {
            float value;
            do
            {
                value = GlobalRandom.Value;
            } while (value == 0);

            return value;
        }

        private static uint ToFixedPoint(float fraction) => uint.CreateSaturating(fraction / __UIntToU);

        private static float GaussianPdfDenorm(float x) => MathF.Exp(-x * x / 2);

        private static float GaussianPdfDenormInv(float y) => MathF.Sqrt(-2 * MathF.Log(y));
    }
}
