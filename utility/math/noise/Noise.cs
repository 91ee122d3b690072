/*
 * Computes gradient noise in one, two and three dimensions, and sums of it in octaves. Each
 * GetPerlin overload uses Locate to split a coordinate into a lattice cell and a fraction, hashes
 * the cell's corners through the permutation table, and blends the corner gradients with faded
 * weights. The normalised forms rescale that result, and SumOctaves calls it repeatedly at doubled
 * coordinates. The only shared state is the read-only table, so equal inputs give equal values.
 */
namespace Ketterlin;

/// <summary>
/// Smooth pseudo-random values. Perlin noise lies in about [-1, 1], is 0 at every multiple of 0.5, and repeats every
/// 128 units along each axis. The normalised forms lie in about [0, 1].
/// </summary>
public static partial class Noise
{
    /// <summary>
    /// Wraps cell numbers to 0 to 255, and must stay one less than the 256 distinct table entries,
    /// a power of two. A cell is half a unit wide, hence the period of 128.
    /// </summary>
    private const int LatticeMask = 255;

    /// <summary>The standard permutation, and its first entry again so that a masked index may be raised by one.</summary>
    // csharpier-ignore
    private static readonly int[] _perm =
    [
        151, 160, 137,  91,  90,  15, 131,  13, 201,  95,  96,  53, 194, 233,   7, 225,
        140,  36, 103,  30,  69, 142,   8,  99,  37, 240,  21,  10,  23, 190,   6, 148,
        247, 120, 234,  75,   0,  26, 197,  62,  94, 252, 219, 203, 117,  35,  11,  32,
         57, 177,  33,  88, 237, 149,  56,  87, 174,  20, 125, 136, 171, 168,  68, 175,
         74, 165,  71, 134, 139,  48,  27, 166,  77, 146, 158, 231,  83, 111, 229, 122,
         60, 211, 133, 230, 220, 105,  92,  41,  55,  46, 245,  40, 244, 102, 143,  54,
         65,  25,  63, 161,   1, 216,  80,  73, 209,  76, 132, 187, 208,  89,  18, 169,
        200, 196, 135, 130, 116, 188, 159,  86, 164, 100, 109, 198, 173, 186,   3,  64,
         52, 217, 226, 250, 124, 123,   5, 202,  38, 147, 118, 126, 255,  82,  85, 212,
        207, 206,  59, 227,  47,  16,  58,  17, 182, 189,  28,  42, 223, 183, 170, 213,
        119, 248, 152,   2,  44, 154, 163,  70, 221, 153, 101, 155, 167,  43, 172,   9,
        129,  22,  39, 253,  19,  98, 108, 110,  79, 113, 224, 232, 178, 185, 112, 104,
        218, 246,  97, 228, 251,  34, 242, 193, 238, 210, 144,  12, 191, 179, 162, 241,
         81,  51, 145, 235, 249,  14, 239, 107,  49, 192, 214,  31, 181, 199, 106, 157,
        184,  84, 204, 176, 115, 121,  50,  45, 127,   4, 150, 254, 138, 236, 205,  93,
        222, 114,  67,  29,  24,  72, 243, 141, 128, 195,  78,  66, 215,  61, 156, 180,
        151,
    ];

    public static float GetPerlin(float x)
    {
        // At 0.75 the cell is 0 and the fraction 0.5. Entry 151 is odd and gives -0.5, entry 160
        // is even and gives -0.5, so the blend is -0.5 and the result -1. Without the doubling,
        // one-dimensional noise would span only half the range.
        var (cell, fraction) = Locate(x);
        return Lerp(Fade(fraction), Grad(_perm[cell], fraction), Grad(_perm[cell + 1], fraction - 1)) * 2;
    }

    public static float GetPerlin(float x, float y)
    {
        var ((cellX, fx), (cellY, fy)) = (Locate(x), Locate(y));
        // Hashes of the left and right columns of the cell. Each is at most 255, so adding dy
        // reaches index 256 at most, the repeated entry.
        var (a, b) = (Hash(cellX, cellY), Hash(cellX + 1, cellY));
        return Lerp(Fade(fy), Edge(0), Edge(1));

        float Edge(int dy) => Lerp(Fade(fx), Grad(_perm[a + dy], fx, fy - dy), Grad(_perm[b + dy], fx - 1, fy - dy));
    }

    public static float GetPerlin(float x, float y, float z)
    {
        var ((cellX, fx), (cellY, fy), (cellZ, fz)) = (Locate(x), Locate(y), Locate(z));
        // Computed once, because both faces use the same weights.
        var (u, v) = (Fade(fx), Fade(fy));
        return Lerp(Fade(fz), Face(0), Face(1));

        float Face(int dz) => Lerp(v, Edge(0, dz), Edge(1, dz));

        float Edge(int dy, int dz) => Lerp(u, Corner(0, dy, dz), Corner(1, dy, dz));

        // Hashes x, then y, then z, so that neighbouring cells reach the same hash for a corner
        // they share. That keeps the noise continuous across cell borders.
        float Corner(int dx, int dy, int dz) =>
            Grad(_perm[Hash(Hash(cellX + dx, cellY) + dy, cellZ) + dz], fx - dx, fy - dy, fz - dz);
    }

    public static float GetPerlin(Vector2 coord) => GetPerlin(coord.X, coord.Y);

    public static float GetPerlin(Vector3 coord) => GetPerlin(coord.X, coord.Y, coord.Z);

    /// <summary>
    /// Maps -1 to 0, 0 to 0.5 and 1 to 1, without clamping.
    /// </summary>
    public static float GetNormalizedPerlin(float x) => NormalizeOutput(GetPerlin(x));

    public static float GetNormalizedPerlin(float x, float y) => NormalizeOutput(GetPerlin(x, y));

    public static float GetNormalizedPerlin(float x, float y, float z) => NormalizeOutput(GetPerlin(x, y, z));

    public static float GetNormalizedPerlin(Vector2 coord) => NormalizeOutput(GetPerlin(coord));

    public static float GetNormalizedPerlin(Vector3 coord) => NormalizeOutput(GetPerlin(coord));

    /// <summary>Sums octaves of noise, each at twice the frequency and half the weight of the last, from a weight of 0.5.</summary>
    public static float GetFractalBrownianMotion(float x, int octave) =>
        SumOctaves(new(x, 0, 0), octave, at => GetPerlin(at.X));

    public static float GetFractalBrownianMotion(float x, float y, int octave) =>
        GetFractalBrownianMotion(new Vector2(x, y), octave);

    public static float GetFractalBrownianMotion(float x, float y, float z, int octave) =>
        GetFractalBrownianMotion(new Vector3(x, y, z), octave);

    /// <summary>
    /// The pair is widened to a Vector3 for SumOctaves, and the lambda reads only X and Y, so this
    /// remains two-dimensional noise.
    /// </summary>
    public static float GetFractalBrownianMotion(Vector2 coord, int octave) =>
        SumOctaves(coord, octave, at => GetPerlin(at.X, at.Y));

    public static float GetFractalBrownianMotion(Vector3 coord, int octave) => SumOctaves(coord, octave, GetPerlin);

    private static float SumOctaves(Vector3 coord, int octaves, Func<Vector3, float> noise)
    {
        // The weights add up to less than 1: three octaves give 0.5 + 0.25 + 0.125 = 0.875. An
        // octave count of zero or less returns 0.
        var (sum, weight) = (0f, 0.5f);
        for (var i = 0; i < octaves; i++)
        {
            sum += weight * noise(coord);
            coord *= 2;
            weight /= 2;
        }

        return sum;
    }

    private static (int Cell, float Fraction) Locate(float coordinate)
    {
        // Floor, unlike a cast, also rounds negative positions down, which keeps the fraction in
        // [0, 1). A coordinate of -0.25 becomes -1.5, with floor -2, cell 254 and fraction 0.5.
        var position = NormalizeInput(coordinate);
        var floor = MathF.Floor(position);
        return ((int)floor & LatticeMask, position - floor);
    }

    /// <summary>
    /// Masking the sum keeps it a valid index with room to add one: entry 151 plus cell 200 is 351,
    /// which wraps to 95.
    /// </summary>
    private static int Hash(int index, int nextCell) => (_perm[index] + nextCell) & LatticeMask;

    /// <summary>
    /// Sets the scale of the noise: 0.5 maps to lattice point 0 and 1 to lattice point 2.
    /// </summary>
    private static float NormalizeInput(float f) => (f - 0.5f) * 2;

    private static float NormalizeOutput(float f) => (f + 1) * 0.5f;

    /// <summary>
    /// The slope and curvature are zero at 0 and 1, so neighbouring cells join without a visible
    /// crease. Fade(0.5) is 0.5.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    /// <summary>
    /// Takes the weight first, unlike Scalar.LerpUnclamped.
    /// </summary>
    private static float Lerp(float t, float a, float b) => Scalar.LerpUnclamped(a, b, t);

    private static float Grad(int hash, float x) => (hash & 1) == 0 ? x : -x;

    /// <summary>
    /// Bit 0 sets the sign of x and bit 1 that of y, so a hash of 2 gives x - y. The
    /// three-dimensional form picks two of its offsets and ends here.
    /// </summary>
    private static float Grad(int hash, float x, float y) => Grad(hash, x) + Grad(hash >> 1, y);

    /// <summary>The low four bits choose among the directions to the twelve edges of a cube.</summary>
    private static float Grad(int hash, float x, float y, float z) =>
        (hash & 15) switch
        {
            < 4 => Grad(hash, x, y),
            < 8 => Grad(hash, x, z),
            12 or 14 => Grad(hash, y, x),
            _ => Grad(hash, y, z),
        };
}
