namespace Ketterlin;

/// <summary>
/// Draws from the engine's global generator. How many draws an operation takes, and in which order, is part of its
/// contract: seeded callers rely on it.
/// </summary>
public static partial class RandomUtils
{
    // Each pool holds its E twice. Taking one out would change every text made from a stored seed.
    private static readonly string _numbers = "0123456789";
    private static readonly string _lowercaseLetters = "abcedefghijklmnopqrstuvwxyz";
    private static readonly string _uppercaseLetters = "ABCEDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>Seeds the global generator from the wall clock.</summary>
    public static void RandomizeSeed() => GlobalRandom.Seed(new Random((ushort)DateTime.Now.Ticks).Next());

    /// <summary>The state that a seed leads to, found without disturbing the global sequence.</summary>
    public static RandomState GetNewRandomStateFromSeed(int seed)
    {
        using var seeded = new TemporaryRandomSeed(seed);
        return GlobalRandom.State;
    }

    public static bool CoinToss() => Chance(0.5f);

    public static T CoinToss<T>(T choiceA, T choiceB) => CoinToss() ? choiceA : choiceB;

    /// <summary>-1 or 1.</summary>
    public static float Sign() => CoinToss(-1f, 1f);

    /// <summary>1 to 6.</summary>
    public static int DiceRoll() => GlobalRandom.Range(1, 7);

    /// <summary>Uses one value draw, also when the outcome is certain.</summary>
    public static bool Chance(float probability)
    {
        var drawn = GlobalRandom.Value;
        var clamped = Scalar.Clamp01(probability);

        // A value draw can come out at exactly 1, which no comparison with a probability of 1 would let through.
        return drawn < clamped || clamped == 1;
    }

    /// <returns>Null when no kind of character is allowed.</returns>
    public static string? GetRandomCharacters(
        int numChars,
        bool allowNumbers,
        bool allowLowercaseLetters,
        bool allowUppercaseLetters
    )
    {
        var pool =
            (allowNumbers ? _numbers : "")
            + (allowLowercaseLetters ? _lowercaseLetters : "")
            + (allowUppercaseLetters ? _uppercaseLetters : "");
        return pool.Length == 0 ? null : new string(Draw(numChars, () => pool[ChooseInt(pool.Length)]));
    }

    /// <summary>A normally distributed value.</summary>
    public static float GetGassianValue(float mean = 0, float standardDeviation = 1) =>
        GaussianSampler.NextSample(mean, standardDeviation);

    /// <summary>
    /// Samples the normal distribution until a value lies in [min, max], which takes very long for a range many
    /// deviations from the mean.
    /// </summary>
    public static float GetGaussianRange(float min, float max, float mean = 0, float standardDeviation = 1)
    {
        if (!(min <= max))
        {
            throw new ArgumentException("The minimum must not exceed the maximum.", nameof(min));
        }

        if (min == max)
        {
            return min;
        }

        while (true)
        {
            var sample = GaussianSampler.NextSample(mean, standardDeviation);
            if (sample >= min && sample <= max)
            {
                return sample;
            }
        }
    }

    private static T[] Draw<T>(int count, Func<T> next)
    {
        var drawn = new T[count];
        for (var i = 0; i < count; i++)
        {
            drawn[i] = next();
        }

        return drawn;
    }
}
