namespace Ketterlin;

public static class QuaternionExtensions
{
    /// <summary>Splits a rotation into <c>swing * twist</c>: a twist about the direction, then a swing across it.</summary>
    public static void Decompose(
        this Quaternion quaternion,
        Vector3 direction,
        out Quaternion swing,
        out Quaternion twist
    )
    {
        var (x, y, z) = Vector3.Project(VectorPart(quaternion), direction);
        twist = new Quaternion(x, y, z, quaternion.W).Normalised;
        swing = quaternion * twist.Inverse;
    }

    /// <summary>Limits the rotation to an angle in radians, keeping its axis.</summary>
    public static Quaternion Constrain(this Quaternion quaternion, float angle)
    {
        var sine = MathF.Sin(angle / 2);
        if (angle >= MathF.PI || VectorPart(quaternion).LengthSquared <= sine * sine)
        {
            return quaternion;
        }

        var (x, y, z) = VectorPart(quaternion).WithMagnitude(sine);
        return new(x, y, z, Scalar.Sign(quaternion.W) * MathF.Sqrt(1 - sine * sine));
    }

    /// <summary>The rotation whose forward and up are mirrored in the plane with the given unit normal.</summary>
    public static Quaternion Reflect(this Quaternion rotation, Vector3 normal) =>
        Quaternion.LookRotation(
            Vector3.Reflect(rotation.GetForwardVector(), normal),
            Vector3.Reflect(rotation.GetUpVector(), normal)
        );

    /// <summary>Whether this is a unit quaternion.</summary>
    public static bool IsValid(this Quaternion q) => Scalar.Approximately(Length(q), 1);

    /// <summary>Unlike <see cref="Quaternion.Normalised"/>, gives NaN for a zero quaternion.</summary>
    public static Quaternion Normalized(this Quaternion q)
    {
        var scale = 1 / Length(q);
        return new(q.X * scale, q.Y * scale, q.Z * scale, q.W * scale);
    }

    public static Quaternion Inverse(this Quaternion q) => q.Inverse;

    /// <summary>Turns on about the local axes.</summary>
    public static Quaternion AddRotation(this Quaternion q, Quaternion rotation) => q * rotation;

    /// <summary>Undoes <see cref="AddRotation"/>.</summary>
    public static Quaternion SubtractRotation(this Quaternion q, Quaternion rotation) => q * rotation.Inverse;

    public static Vector3 GetForwardVector(this Quaternion q) => q * Vector3.Forward;

    public static Vector3 GetBackVector(this Quaternion q) => q * Vector3.Back;

    public static Vector3 GetUpVector(this Quaternion q) => q * Vector3.Up;

    public static Vector3 GetDownVector(this Quaternion q) => q * Vector3.Down;

    public static Vector3 GetRightVector(this Quaternion q) => q * Vector3.Right;

    public static Vector3 GetLeftVector(this Quaternion q) => q * Vector3.Left;

    private static Vector3 VectorPart(Quaternion q) => new(q.X, q.Y, q.Z);

    private static float Length(Quaternion q) => MathF.Sqrt(Quaternion.Dot(q, q));
}
