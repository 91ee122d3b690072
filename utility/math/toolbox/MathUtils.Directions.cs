namespace Ketterlin;

// A compass angle runs clockwise from +Y, or from +Z on the ground, towards +X.
public static partial class MathUtils
{
    /// <summary>The unit vector at a compass angle.</summary>
    public static Vector2 AngleToVector(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Scalar.DegToRad);
        return new(sin, cos);
    }

    /// <summary>On a circle that lies across the normal; angle 0 is at its top.</summary>
    public static Vector3 GetPointOnCircle(Vector3 center, float radius, Vector3 normal, float angle) =>
        center + Quaternion.LookRotation(normal) * GetPointOnCircle(Vector3.Zero, radius, angle);

    /// <summary>On a circle parallel to the XY plane, at a compass angle.</summary>
    public static Vector3 GetPointOnCircle(Vector3 center, float radius, float angle) =>
        center + AngleToVector(angle).ToVector3() * radius;

    /// <summary>On a circle that passes through the normal at angle 0 and runs on to its right.</summary>
    public static Vector3 GetPointOnUnitCircle(float angle, Vector3 normal) =>
        GetDirectionOnPlane(angle, Vector3.Up, normal);

    /// <summary>The unit vector that <paramref name="forward"/> points along once it is turned about the normal.</summary>
    public static Vector3 GetDirectionOnPlane(float angle, Vector3 normal, Vector3 forward) =>
        Quaternion.LookRotation(forward, normal) * AngleToVector(angle).ToVector3XZ();

    /// <inheritdoc cref="GetEulerDirection(float, float, float)"/>
    public static Vector3 GetEulerDirection(Vector3 eulerAngles) =>
        GetEulerDirection(eulerAngles.X, eulerAngles.Y, eulerAngles.Z);

    /// <summary>
    /// Spherical coordinates: Y turns from +X towards +Y, X rises towards +Z, and Z plays no part. This is not the
    /// forward direction of the rotation with these angles.
    /// </summary>
    public static Vector3 GetEulerDirection(float eulerX, float eulerY, float eulerZ)
    {
        var (sinX, cosX) = AngleToVector(eulerX);
        var (sinY, cosY) = AngleToVector(eulerY);
        return new Vector3(cosY * cosX, sinY * cosX, sinX).Normalised;
    }

    /// <summary>Behind the focal point at zero angles. A positive vertical angle, at most 90, raises the point.</summary>
    public static Vector3 GetOrbitalPosition(
        Vector3 focalPoint,
        float distance,
        float horizontalAngle,
        float verticalAngle
    )
    {
        var pitch = Scalar.Clamp(verticalAngle, -QuarterTurn, QuarterTurn);
        return focalPoint + Quaternion.FromEuler(pitch, horizontalAngle, 0) * Vector3.Back * distance;
    }

    /// <summary>The sizes of the angles of <see cref="GetComponentAnglesSigned"/>.</summary>
    public static void GetComponentAngles(
        Vector3 fromDirection,
        Vector3 toDirection,
        out float horizontalAngle,
        out float verticalAngle
    )
    {
        GetComponentAnglesSigned(fromDirection, toDirection, out horizontalAngle, out verticalAngle);
        (horizontalAngle, verticalAngle) = (MathF.Abs(horizontalAngle), MathF.Abs(verticalAngle));
    }

    /// <summary>How far right and up one direction lies from another. Both angles are in [-90, 90], even for a direction behind.</summary>
    public static void GetComponentAnglesSigned(
        Vector3 fromDirection,
        Vector3 toDirection,
        out float horizontalAngle,
        out float verticalAngle
    )
    {
        if (fromDirection == Vector3.Zero || toDirection == Vector3.Zero || fromDirection == toDirection)
        {
            (horizontalAngle, verticalAngle) = (0, 0);
            return;
        }

        var local = Quaternion.LookRotation(fromDirection).Inverse * toDirection;
        horizontalAngle = local.X == 0 ? 0 : AngleFromOppositeAndAdjacent(local.X, local.Z);
        verticalAngle = AngleFromOppositeAndAdjacent(local.Y, local.MagnitudeXZ());
    }

    /// <summary>Keeps a vector, at its own length, inside a cone round a direction.</summary>
    public static Vector3 ClampVectorToDirection(Vector3 vector, Vector3 clampDirection, float maxAngleDifference)
    {
        if (Vector3.Angle(vector, clampDirection) <= maxAngleDifference)
        {
            return vector;
        }

        var axis = Vector3.Cross(clampDirection.Normalised, vector.Normalised);
        return Quaternion.FromAxisAngle(axis, maxAngleDifference) * clampDirection.WithMagnitude(vector.Length);
    }

    /// <summary>Negative if the vector points against the direction.</summary>
    public static float VectorMagnitudeInDirection(Vector3 vector, Vector3 direction) =>
        vector.Length * Vector3.Dot(direction.Normalised, vector.Normalised);

    /// <summary>The scalar triple product.</summary>
    public static float DotProductSigned(Vector3 vectorA, Vector3 vectorB, Vector3 normal) =>
        Vector3.Dot(normal, Vector3.Cross(vectorA, vectorB));

    /// <summary>Radians, negative where the turn runs against a positive rotation about the normal.</summary>
    public static float VectorAngleSigned(Vector3 vectorA, Vector3 vectorB, Vector3 normal) =>
        DotProductAngle(vectorA.Normalised, vectorB.Normalised)
        * Scalar.Sign(DotProductSigned(vectorA, vectorB, normal));

    /// <summary>Radians between a unit vector and a plane, positive on the side of the normal.</summary>
    public static float VectorPlaneAngle(Vector3 vector, Plane plane) =>
        PI_OVER_TWO - DotProductAngle(vector, plane.Normal);

    /// <summary>Radians between two unit vectors.</summary>
    public static float DotProductAngle(Vector3 vectorA, Vector3 vectorB) =>
        MathF.Acos(Scalar.Clamp(Vector3.Dot(vectorA, vectorB), -1, 1));
}
