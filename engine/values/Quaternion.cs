using Simd = System.Numerics.Quaternion;

namespace Engine;

/// <summary>
/// A rotation. A positive angle turns clockwise as seen from the tip of the axis, and <c>a * b</c> applies <c>b</c>
/// first. <c>==</c> allows for rounding; <see cref="Equals(Quaternion)"/> is exact.
/// </summary>
public struct Quaternion(float x, float y, float z, float w) : IEquatable<Quaternion>
{
    private const float EqualDot = 1 - 1e-6f;

    /// <summary>Below this cosine of the pitch, yaw and roll can no longer be told apart.</summary>
    private const double GimbalLockCosine = 1e-4;

    public float X = x;
    public float Y = y;
    public float Z = z;
    public float W = w;

    public static Quaternion Identity => new(0, 0, 0, 1);

    /// <summary>The opposite rotation of a unit quaternion.</summary>
    public readonly Quaternion Inverse => new(-X, -Y, -Z, W);

    /// <summary>The unit quaternion, or the identity if this one is zero.</summary>
    public readonly Quaternion Normalised =>
        MathF.Sqrt(Dot(this, this)) is > 0 and var length
            ? new(X / length, Y / length, Z / length, W / length)
            : Identity;

    /// <summary>Degrees in [0, 360) that give this rotation when passed to <see cref="FromEuler(Vector3)"/>.</summary>
    public readonly Vector3 EulerAngles
    {
        get
        {
            double x = X,
                y = Y,
                z = Z,
                w = W;
            var (forwardX, forwardZ) = (2 * (x * z + w * y), w * w - x * x - y * y + z * z);
            var cosPitch = double.Hypot(forwardX, forwardZ);
            var pitch = Degrees(2 * (w * x - y * z), cosPitch);
            return cosPitch < GimbalLockCosine
                ? new(pitch, Degrees(2 * (w * y - x * z), w * w + x * x - y * y - z * z), 0)
                : new(pitch, Degrees(forwardX, forwardZ), Degrees(2 * (x * y + w * z), w * w - x * x + y * y - z * z));

            static float Degrees(double sine, double cosine) =>
                (float)(double.RadiansToDegrees(Math.Atan2(sine, cosine)) + 360) % 360;
        }
    }

    private readonly Vector3 Imaginary => new(X, Y, Z);

    public static Quaternion operator *(Quaternion a, Quaternion b) => FromSimd(a.ToSimd() * b.ToSimd());

    public static Vector3 operator *(Quaternion rotation, Vector3 v)
    {
        var twiceCross = 2 * Vector3.Cross(rotation.Imaginary, v);
        return v + rotation.W * twiceCross + Vector3.Cross(rotation.Imaginary, twiceCross);
    }

    public static bool operator ==(Quaternion a, Quaternion b) => Dot(a, b) > EqualDot;

    public static bool operator !=(Quaternion a, Quaternion b) => !(a == b);

    /// <summary>Degrees, applied about Z, then X, then Y.</summary>
    public static Quaternion FromEuler(float x, float y, float z) =>
        FromSimd(Simd.CreateFromYawPitchRoll(y * Scalar.DegToRad, x * Scalar.DegToRad, z * Scalar.DegToRad));

    /// <inheritdoc cref="FromEuler(float, float, float)"/>
    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The axis may have any length; a zero axis gives the identity.</summary>
    public static Quaternion FromAxisAngle(Vector3 axis, float degrees)
    {
        axis = axis.Normalised;
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegToRad / 2);
        return axis == Vector3.Zero ? Identity : new(axis.X * sin, axis.Y * sin, axis.Z * sin, cos);
    }

    /// <summary>The shortest turn from one direction to another; the identity if either is zero.</summary>
    public static Quaternion ShortestArc(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalised, to.Normalised);

        // Between nearly opposite directions the cross product is mostly rounding error, so square it up.
        var axis = Vector3.ProjectOnPlane(Vector3.Cross(from, to), from);
        return FromAxisAngle(axis.Normalised == Vector3.Zero ? from.AnyPerpendicular : axis, Vector3.Angle(from, to));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.Up);

    /// <summary>Points +Z along <paramref name="forward"/> and +Y as near to <paramref name="up"/> as it can.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        forward = forward.Normalised;
        var right = Vector3.Cross(up.Normalised, forward).Normalised;
        if (right == Vector3.Zero)
        {
            return ShortestArc(Vector3.Forward, forward);
        }

        var basis = new Matrix4x4(right, Vector3.Cross(forward, right), forward, new(0, 0, 0, 1));
        return FromSimd(Simd.CreateFromRotationMatrix(basis.ToSimd())).Normalised;
    }

    public static float Dot(Quaternion a, Quaternion b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z + a.W * b.W;

    /// <summary>Degrees in [0, 180] between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = a.Inverse * b;
        return 2 * MathF.Atan2(turn.Imaginary.Length, MathF.Abs(turn.W)) * Scalar.RadToDeg;
    }

    /// <summary>Cheaper than <see cref="Slerp"/>, along the same arc but not at a steady rate.</summary>
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => LerpUnclamped(a, b, Scalar.Clamp01(t));

    public static Quaternion LerpUnclamped(Quaternion a, Quaternion b, float t) =>
        FromSimd(Simd.Lerp(a.ToSimd(), b.ToSimd(), t));

    /// <summary>Turns the short way round at a steady rate.</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => SlerpUnclamped(a, b, Scalar.Clamp01(t));

    public static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t) =>
        FromSimd(Simd.Slerp(a.ToSimd(), b.ToSimd(), t)).Normalised;

    public readonly bool Equals(Quaternion other) =>
        X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z) && W.Equals(other.W);

    public override readonly bool Equals(object? obj) => obj is Quaternion other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z, W);

    public override readonly string ToString() => new Vector4(X, Y, Z, W).ToString();

    private static Quaternion FromSimd(Simd q) => new(q.X, q.Y, q.Z, q.W);

    private readonly Simd ToSimd() => new(X, Y, Z, W);
}
