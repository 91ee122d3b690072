/*
 * Holds two floats and builds its geometry from Dot: LengthSquared comes from it, Length is the
 * root of that, and Normalised and Distance rest on Length. Operators and static methods return
 * new vectors and leave their operands unchanged. Conversions to and from Vector3 are implicit, so
 * either type can be passed where the other is expected.
 */
namespace Engine;

/// <summary>A point or direction in a plane. <c>==</c> allows for rounding; <see cref="Equals(Vector2)"/> is exact.</summary>
public struct Vector2(float x, float y) : IEquatable<Vector2>
{
    public float X = x;
    public float Y = y;

    public static Vector2 Zero => default;
    public static Vector2 One => new(1, 1);
    public static Vector2 Up => new(0, 1);
    public static Vector2 Down => new(0, -1);
    public static Vector2 Left => new(-1, 0);
    public static Vector2 Right => new(1, 0);

    public readonly float Length => MathF.Sqrt(LengthSquared);
    public readonly float LengthSquared => Dot(this, this);

    /// <summary>The unit vector, or zero if this one is too short to have a direction.</summary>
    public readonly Vector2 Normalised => Length is > Scalar.NegligibleLength and var length ? this / length : Zero;

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2 operator -(Vector2 v) => new(-v.X, -v.Y);

    public static Vector2 operator *(Vector2 v, float factor) => new(v.X * factor, v.Y * factor);

    public static Vector2 operator /(Vector2 v, float divisor) => new(v.X / divisor, v.Y / divisor);

    /// <summary>
    /// Compares the squared distance with the squared threshold, which avoids a root. The tolerance
    /// is an absolute 1e-5 whatever the size of the vectors, and it is not transitive: a == b and b
    /// == c do not ensure a == c.
    /// </summary>
    public static bool operator ==(Vector2 a, Vector2 b) => (a - b).LengthSquared < Scalar.NegligibleLengthSquared;

    public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);

    /// <summary>
    /// Drops Z without a cast, so a trip through Vector2 and back returns with Z 0.
    /// </summary>
    public static implicit operator Vector2(Vector3 v) => new(v.X, v.Y);

    public static implicit operator Vector3(Vector2 v) => new(v.X, v.Y, 0);

    public static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;

    public static float Distance(Vector2 a, Vector2 b) => (a - b).Length;

    /// <summary>Multiplies component by component.</summary>
    public static Vector2 Scale(Vector2 a, Vector2 b) => new(a.X * b.X, a.Y * b.Y);

    /// <summary>
    /// Works per component, so the result may be neither input: (1, 5) and (3, 2) give (1, 2).
    /// </summary>
    public static Vector2 Min(Vector2 a, Vector2 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));

    public static Vector2 Max(Vector2 a, Vector2 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => LerpUnclamped(a, b, Scalar.Clamp01(t));

    /// <summary>
    /// A t outside [0, 1] extrapolates: from 2 to 4, 1.5 gives 5.
    /// </summary>
    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float t) => a + (b - a) * t;

    public readonly void Deconstruct(out float x, out float y) => (x, y) = (X, Y);

    public readonly bool Equals(Vector2 other) => X.Equals(other.X) && Y.Equals(other.Y);

    public override readonly bool Equals(object? obj) => obj is Vector2 other && Equals(other);

    /// <summary>
    /// Agrees with the exact Equals, not with ==, so two vectors that are == may hash differently
    /// and count as separate dictionary keys.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(X, Y);

    public override readonly string ToString() => FormattableString.Invariant($"({X:0.00}, {Y:0.00})");
}
