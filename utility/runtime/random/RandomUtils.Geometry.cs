namespace Ketterlin;

public static partial class RandomUtils
{
    public static Quaternion GetRandomYRotation() => Quaternion.FromAxisAngle(Vector3.Up, GlobalRandom.Value * 360);

    /// <summary>Every component lies in [0, 1].</summary>
    public static Vector2 GetRandomVector2() => new(GlobalRandom.Value, GlobalRandom.Value);

    /// <inheritdoc cref="GetRandomVector2"/>
    public static Vector3 GetRandomVector3() => new(GlobalRandom.Value, GlobalRandom.Value, GlobalRandom.Value);

    /// <inheritdoc cref="GetRandomVector2"/>
    public static Vector4 GetRandomVector4() =>
        new(GlobalRandom.Value, GlobalRandom.Value, GlobalRandom.Value, GlobalRandom.Value);

    public static Vector3 GetRandomDirectionXZ()
    {
        var direction = OnUnitCircle();
        return new Vector3(direction.X, 0, direction.Y);
    }

    /// <param name="normal">Of any length.</param>
    public static Vector3 OnUnitCircleOnPlane(Vector3 normal) =>
        Vector3.Cross(GlobalRandom.InUnitBall, normal).Normalised;

    /// <summary>Uniform in distance rather than in area, so the points gather towards the centre.</summary>
    public static Vector3 InsideUnitCircleOnPlane(Vector3 normal) => OnUnitCircleOnPlane(normal) * GlobalRandom.Value;

    /// <inheritdoc cref="InsideUnitCircleOnPlane"/>
    public static Vector3 InsideCircle(Vector3 center, float radius, Vector3 normal) =>
        center + InsideUnitCircleOnPlane(normal) * radius;

    public static Vector3 OnCircle(Vector3 center, float radius, Vector3 normal) =>
        center + OnUnitCircleOnPlane(normal) * radius;

    /// <summary>Uniform over the area of the disc.</summary>
    public static Vector2 InsideCircle(Vector2 center, float radius) => center + GlobalRandom.InUnitDisc * radius;

    public static Vector2 OnCircle(Vector2 center, float radius) => center + OnUnitCircle() * radius;

    /// <summary>A unit vector within a cone, uniform in its angle from the axis rather than in area.</summary>
    /// <param name="coneAngle">The full opening of the cone, in degrees.</param>
    public static Vector3 OnUnitSphereCap(Vector3 coneDirection, float coneAngle)
    {
        var tilt = GlobalRandom.Range(0f, Math.Clamp(coneAngle / 2, 0, 180)) * Scalar.DegToRad;
        var sideways = OnUnitCircle() * MathF.Sin(tilt);
        return Quaternion.LookRotation(coneDirection, Vector3.Up)
            * new Vector3(sideways.X, sideways.Y, MathF.Cos(tilt));
    }

    public static Vector3 InsideBounds(Bounds bounds) =>
        bounds.Centre + Vector3.Scale(InsideSignedCube(), bounds.Extents);

    public static Vector3 InsideBox(Box3 box) => box.TransformPoint(InsideSignedCube());

    private static Vector2 OnUnitCircle() => GlobalRandom.InUnitDisc.Normalised;

    private static Vector3 InsideSignedCube() =>
        new(GlobalRandom.Range(-1f, 1f), GlobalRandom.Range(-1f, 1f), GlobalRandom.Range(-1f, 1f));
}
