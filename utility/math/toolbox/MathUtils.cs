namespace Ketterlin;

/// <summary>
/// The numeric toolbox. Angles are in degrees unless stated, and a division by zero gives what float arithmetic gives.
/// </summary>
public static partial class MathUtils
{
    public const float ROUNDING_ERROR_TOLERENCE = 0.001f;
    public const float TWO_PI = MathF.Tau;
    public const float PI_OVER_TWO = MathF.PI / 2;
    public const float PI_OVER_FOUR = MathF.PI / 4;
    public const float PI_THREE_OVER_FOUR = 2.3561945f;
    public const float SQUARE_ROOT_TWO = 1.4142135f;
    public const float E = MathF.E;

    /// <summary>Degrees in a radian, to float precision; 180 over the float nearest π lands one step lower.</summary>
    internal const float DegreesPerRadian = 57.29578f;

    /// <summary>The longer vector; the first on a tie.</summary>
    public static Vector3 Max(Vector3 a, Vector3 b) => b.LengthSquared > a.LengthSquared ? b : a;

    /// <summary>The longest vector; the earliest on a tie.</summary>
    public static Vector3 Max(Vector3 a, Vector3 b, Vector3 c) => Max(Max(a, b), c);

    /// <summary>The longest of at least one vector; the earliest on a tie.</summary>
    public static Vector3 Max(params Vector3[] vectors)
    {
        var longest = vectors[0];
        foreach (var vector in vectors)
        {
            longest = Max(longest, vector);
        }

        return longest;
    }

    public static Vector3 Abs(Vector3 vector) => new(MathF.Abs(vector.X), MathF.Abs(vector.Y), MathF.Abs(vector.Z));

    public static float DistanceXZ(Vector3 pointA, Vector3 pointB) => (pointA - pointB).MagnitudeXZ();

    public static int ManhattanDistance(Vector2Int a, Vector2Int b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    public static float ManhattanDistance(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) + MathF.Abs(a.Y - b.Y);

    /// <summary>Compares components, so a quaternion differs from its negative.</summary>
    public static bool Approximately(Quaternion a, Quaternion b) =>
        Approximately(new Vector4(a.X, a.Y, a.Z, a.W), new Vector4(b.X, b.Y, b.Z, b.W));

    public static bool Approximately(Vector4 a, Vector4 b) =>
        Approximately((Vector3)a, (Vector3)b) && Scalar.Approximately(a.W, b.W);

    public static bool Approximately(Vector3 a, Vector3 b) =>
        Approximately((Vector2)a, (Vector2)b) && Scalar.Approximately(a.Z, b.Z);

    public static bool Approximately(Vector2 a, Vector2 b) =>
        Scalar.Approximately(a.X, b.X) && Scalar.Approximately(a.Y, b.Y);

    public static bool IsValueNear(float value, float target, float tolerance) =>
        MathF.Abs(value - target) <= tolerance;

    public static float MoveTowards(float from, float to, float speed) =>
        from < to ? MathF.Min(from + speed, to) : MathF.Max(from - speed, to);

    /// <summary>Moves towards zero, and past it if the amount is large enough.</summary>
    public static float ReduceLength(float value, float amount) => IncreaseLength(value, -amount);

    /// <summary>Moves away from zero; zero itself counts as positive.</summary>
    public static float IncreaseLength(float value, float amount) => value + Scalar.Sign(value) * amount;
}
