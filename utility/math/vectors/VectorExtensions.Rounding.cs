/*
 * Rounds, floors or ceils vectors, with the real work in the methods that return integer vectors.
 * Rounded, Floored and Ceiled call those and let the result convert back to floats, so they too
 * are limited to the range of int. The interval methods go to MathUtils.RoundToNearest instead,
 * which stays in floats and has no such limit.
 */
namespace Ketterlin;

// Rounding of each component. Ties go to the even neighbour.
public static partial class VectorExtensions
{
    public static Vector3 Rounded(this Vector3 vector) => vector.RoundedToInt();

    public static Vector3Int RoundedToInt(this Vector3 vector) =>
        new(Scalar.RoundToInt(vector.X), Scalar.RoundToInt(vector.Y), Scalar.RoundToInt(vector.Z));

    public static Vector3 Floored(this Vector3 vector) => vector.FlooredToInt();

    /// <summary>
    /// Goes down, not towards zero: -1.5 becomes -2, where a cast would give -1.
    /// </summary>
    public static Vector3Int FlooredToInt(this Vector3 vector) =>
        new(Scalar.FloorToInt(vector.X), Scalar.FloorToInt(vector.Y), Scalar.FloorToInt(vector.Z));

    public static Vector3 Ceiled(this Vector3 vector) => vector.CeiledToInt();

    public static Vector3Int CeiledToInt(this Vector3 vector) =>
        new(Scalar.CeilToInt(vector.X), Scalar.CeilToInt(vector.Y), Scalar.CeilToInt(vector.Z));

    /// <summary>
    /// With an interval of 0.5, 1.25 is 2.5 intervals, which rounds to 2 and gives 1. An interval
    /// of 0 gives NaN.
    /// </summary>
    public static Vector3 RoundedToInterval(this Vector3 vector, float interval) =>
        MathUtils.RoundToNearest(vector, interval);

    public static Vector2 Rounded(this Vector2 vector) => vector.RoundedToInt();

    public static Vector2Int RoundedToInt(this Vector2 vector) =>
        new(Scalar.RoundToInt(vector.X), Scalar.RoundToInt(vector.Y));

    public static Vector2 Floored(this Vector2 vector) => vector.FlooredToInt();

    public static Vector2Int FlooredToInt(this Vector2 vector) =>
        new(Scalar.FloorToInt(vector.X), Scalar.FloorToInt(vector.Y));

    public static Vector2 Ceiled(this Vector2 vector) => vector.CeiledToInt();

    public static Vector2Int CeiledToInt(this Vector2 vector) =>
        new(Scalar.CeilToInt(vector.X), Scalar.CeilToInt(vector.Y));

    public static Vector2 RoundedToInterval(this Vector2 vector, float interval) =>
        MathUtils.RoundToNearest(vector, interval);
}
