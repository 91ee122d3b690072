namespace Ketterlin;

public static partial class VectorExtensions
{
    /// <summary>The compass angle: degrees in [0, 360), clockwise from +Y. The zero vector gives 0.</summary>
    public static float Angle(this Vector2 vector) =>
        vector is (0, 0) ? 0 : MathUtils.WrapAngle(MathF.Atan2(vector.X, vector.Y) * MathUtils.DegreesPerRadian);

    /// <inheritdoc cref="Angle(Vector2)"/>
    public static float Angle(this Vector3 vector) => vector.ToVector2().Angle();

    /// <summary>The compass angle on the ground: degrees in [0, 360), clockwise from +Z.</summary>
    public static float AngleXZ(this Vector3 vector) => vector.ToVector2XZ().Angle();

    /// <summary>Turns clockwise by degrees.</summary>
    public static Vector2 Rotated(this Vector2 vector, float angle)
    {
        var (sin, cos) = MathUtils.AngleToVector(angle);
        return new(vector.X * cos + vector.Y * sin, vector.Y * cos - vector.X * sin);
    }

    /// <summary>Turns clockwise as seen from above, and lays the vector level at its full length.</summary>
    public static Vector3 RotatedXZ(this Vector3 vector, float angle) =>
        MathUtils.AngleToVector(vector.AngleXZ() + angle).ToVector3XZ() * vector.Length;

    /// <summary>The nearest direction. Diagonals go up or down.</summary>
    public static Cardinal4 ToCardinal4(this Vector2 vector) =>
        (Cardinal4)NearestSector(vector, CardinalExtensions.Cardinal4Count);

    public static Cardinal8 ToCardinal8(this Vector2 vector) =>
        (Cardinal8)NearestSector(vector, CardinalExtensions.Cardinal8Count);

    /// <summary>Keeps the length.</summary>
    public static Vector2 SnapToCardinal4(this Vector2 direction) =>
        direction.ToCardinal4().ToVector() * direction.Length;

    /// <summary>Keeps the length.</summary>
    public static Vector2 SnapToCardinal8(this Vector2 direction) =>
        direction.ToCardinal8().ToVector() * direction.Length;

    /// <summary>Rounds to whole degrees first, so that float error cannot tip a diagonal either way.</summary>
    private static int NearestSector(Vector2 vector, int sectors) =>
        Scalar.RoundToInt(MathF.Round(vector.Angle()) / (MathUtils.FullTurn / sectors)) % sectors;
}
