using System.Numerics;

namespace Engine;

/// <summary>The 128 bits that decide every later draw of <see cref="GlobalRandom"/>.</summary>
public readonly record struct RandomState(uint A, uint B, uint C, uint D);

/// <summary>The engine's one random generator (xoshiro128**). Main thread only.</summary>
public static class GlobalRandom
{
    private const int FractionBits = 24;

    /// <summary>Read it to save the generator, write it to go back. The all-zero state stands for seed 0.</summary>
    public static RandomState State
    {
        get;
        set => field = value == default ? StateOf(0) : value;
    } = StateOf(0);

    /// <summary>One draw in [0, 1], both ends possible.</summary>
    public static float Value => (Next() >> (32 - FractionBits)) / (float)((1 << FractionBits) - 1);

    /// <summary>A uniformly distributed direction; two draws.</summary>
    public static Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            var around = OnUnitCircle * MathF.Sqrt(1 - z * z);
            return new Vector3(around.X, around.Y, z);
        }
    }

    /// <summary>A uniformly distributed point of the unit ball; three draws.</summary>
    public static Vector3 InUnitBall => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>A uniformly distributed point of the unit disc; two draws.</summary>
    public static Vector2 InUnitDisc => OnUnitCircle * MathF.Sqrt(Value);

    private static Vector2 OnUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin);
        }
    }

    public static void Seed(int seed) => State = StateOf(seed);

    /// <summary>One draw between the two bounds, both ends possible.</summary>
    public static float Range(float min, float max)
    {
        double fraction = Value;
        return (float)(min * (1 - fraction) + max * fraction);
    }

    /// <summary>One draw from <paramref name="min"/> towards <paramref name="max"/>, which is left out unless they are equal.</summary>
    public static int Range(int min, int max)
    {
        var span = (long)max - min;
        var offset = (long)((Next() * (ulong)Math.Abs(span)) >> 32);
        return (int)(min + Math.Sign(span) * offset);
    }

    private static uint Next()
    {
        var (a, b, c, d) = State;
        c ^= a;
        d ^= b;
        State = new RandomState(a ^ d, b ^ c, c ^ (b << 9), BitOperations.RotateLeft(d, 11));
        return BitOperations.RotateLeft(b * 5, 7) * 9;
    }

    private static RandomState StateOf(int seed)
    {
        // Scrambled, so that neighbouring seeds give unrelated sequences from the first draw on.
        uint Word(uint index)
        {
            var bits = (uint)seed + index * 0x9E3779B9;
            bits = (bits ^ (bits >> 16)) * 0x85EBCA6B;
            bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
            return bits ^ (bits >> 16);
        }

        return new RandomState(Word(1), Word(2), Word(3), Word(4));
    }
}
