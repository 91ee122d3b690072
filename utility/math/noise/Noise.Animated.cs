/*
 * Turns the current clock time into a position along one-dimensional Perlin noise, and returns the
 * value found there as a float or a vector. Scroll supplies the moving part of the position and
 * the seed a fixed offset, so equal seeds and frequencies read equal values at the same time.
 * Overloads that take one seed derive the others from it and pass them to those that take a seed
 * per component. The normalised forms call the plain ones with an amplitude of 1 and scale
 * afterwards.
 */
namespace Ketterlin;

// Noise that scrolls with the clock. Each component of a vector is one-dimensional noise with a seed of its own.
public static partial class Noise
{
    /// <summary>
    /// The noise repeats every 128 units, so what separates the components is the remainder: 463
    /// leaves 79 and 8363 leaves 43.
    /// </summary>
    private const float Y_SEED_MODIFIER = 463;
    private const float Z_SEED_MODIFIER = 8363;

    public static float GetAnimatedPerlin(float seed, float frequency, float amplitude, bool unscaledTime = false) =>
        GetPerlin(Scroll(frequency, unscaledTime) + seed) * amplitude;

    public static Vector2 GetAnimatedPerlin2D(
        float seed,
        float frequency,
        float amplitude,
        bool unscaledTime = false
    ) => GetAnimatedPerlin2D(seed, seed + Y_SEED_MODIFIER, frequency, amplitude, unscaledTime);

    public static Vector2 GetAnimatedPerlin2D(
        float x,
        float y,
        float frequency,
        float amplitude,
        bool unscaledTime = false
    )
    {
        // Read once, so that the components share one scroll position and differ only by seed.
        var scroll = Scroll(frequency, unscaledTime);
        return new Vector2(GetPerlin(scroll + x), GetPerlin(scroll + y)) * amplitude;
    }

    public static Vector3 GetAnimatedPerlin3D(
        float seed,
        float frequency,
        float amplitude,
        bool unscaledTime = false
    ) => GetAnimatedPerlin3D(seed, seed + Y_SEED_MODIFIER, seed + Z_SEED_MODIFIER, frequency, amplitude, unscaledTime);

    public static Vector3 GetAnimatedPerlin3D(
        float x,
        float y,
        float z,
        float frequency,
        float amplitude,
        bool unscaledTime = false
    )
    {
        var scroll = Scroll(frequency, unscaledTime);
        return new Vector3(GetPerlin(scroll + x), GetPerlin(scroll + y), GetPerlin(scroll + z)) * amplitude;
    }

    /// <summary>
    /// Amplitude must come after normalising for the result to run from 0 to amplitude: noise of
    /// -0.5 at amplitude 4 gives 0.25 * 4 = 1.
    /// </summary>
    public static float GetNormalizedAnimatedPerlin(
        float seed,
        float frequency,
        float amplitude,
        bool unscaledTime = false
    ) => NormalizeOutput(GetAnimatedPerlin(seed, frequency, 1, unscaledTime)) * amplitude;

    /// <summary>
    /// The Vector2 goes through the Vector3 overload of NormalizeOutput and back by implicit
    /// conversion.
    /// </summary>
    public static Vector2 GetNormalizedAnimatedPerlin2D(
        float seed,
        float frequency,
        float amplitude,
        bool unscaledTime = false
    ) => NormalizeOutput(GetAnimatedPerlin2D(seed, frequency, 1, unscaledTime)) * amplitude;

    public static Vector2 GetNormalizedAnimatedPerlin2D(
        float x,
        float y,
        float frequency,
        float amplitude,
        bool unscaledTime = false
    ) => NormalizeOutput(GetAnimatedPerlin2D(x, y, frequency, 1, unscaledTime)) * amplitude;

    public static Vector3 GetNormalizedAnimatedPerlin3D(
        float seed,
        float frequency,
        float amplitude,
        bool unscaledTime = false
    ) => NormalizeOutput(GetAnimatedPerlin3D(seed, frequency, 1, unscaledTime)) * amplitude;

    public static Vector3 GetNormalizedAnimatedPerlin3D(
        float x,
        float y,
        float z,
        float frequency,
        float amplitude,
        bool unscaledTime = false
    ) => NormalizeOutput(GetAnimatedPerlin3D(x, y, z, frequency, 1, unscaledTime)) * amplitude;

    /// <summary>
    /// Frequency multiplies the whole elapsed time, so changing it from 1 to 1.1 at time 100 moves
    /// the position by 10 units at once. Keep it constant for smooth motion; zero freezes the
    /// value.
    /// </summary>
    private static float Scroll(float frequency, bool unscaledTime) =>
        (unscaledTime ? Clock.UnscaledTime : Clock.Time) * frequency;

    private static Vector3 NormalizeOutput(Vector3 noise) => noise.AddConstant(1) * 0.5f;
}
