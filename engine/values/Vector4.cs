/*
 * Does component-wise arithmetic on four floats, with lengths and distances all resting on Dot.
 * The two kinds of equality differ: the operators measure the difference against a tolerance,
 * while Equals and the hash code compare exactly, which is what hashed collections rely on.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Four numbers, such as a homogeneous point or a column of a matrix. <c>==</c> allows for rounding; <see cref="Equals(Vector4)"/> is exact.</summary>
public struct Vector4(float x, float y, float z, float w) : IEquatable<Vector4>
{
    /// <summary>
    /// The indexer reaches the other three through a span that begins at X, so the order and
    /// adjacency of these fields matter.
    /// </summary>
    public float X = x;
    public float Y = y;
    public float Z = z;
    public float W = w;

    public Vector4(Vector3 xyz, float w)
        : this(xyz.X, xyz.Y, xyz.Z, w) { }

    public static Vector4 Zero => default;
    public static Vector4 One => new(1, 1, 1, 1);

    public readonly float Length => MathF.Sqrt(LengthSquared);
    public readonly float LengthSquared => Dot(this, this);

    public float this[int index]
    {
        readonly get => MemoryMarshal.CreateReadOnlySpan(in X, 4)[index];
        set => MemoryMarshal.CreateSpan(ref X, 4)[index] = value;
    }

    public static Vector4 operator +(Vector4 a, Vector4 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.W + b.W);

    public static Vector4 operator -(Vector4 a, Vector4 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z, a.W - b.W);

    public static Vector4 operator *(Vector4 v, float factor) =>
        new(v.X * factor, v.Y * factor, v.Z * factor, v.W * factor);

    public static Vector4 operator /(Vector4 v, float divisor) =>
        new(v.X / divisor, v.Y / divisor, v.Z / divisor, v.W / divisor);

    /// <summary>
    /// Compares squared lengths, which spares a root. Closeness doesn't chain: a == b and b == c
    /// don't imply a == c. With a NaN component the result is false, even against itself.
    /// </summary>
    public static bool operator ==(Vector4 a, Vector4 b) => (a - b).LengthSquared < Scalar.NegligibleLengthSquared;

    public static bool operator !=(Vector4 a, Vector4 b) => !(a == b);

    /// <summary>
    /// W becomes 0, so a matrix's translation wouldn't affect the result; for a point, use the
    /// constructor and pass 1.
    /// </summary>
    public static implicit operator Vector4(Vector3 v) => new(v.X, v.Y, v.Z, 0);

    /// <summary>
    /// Drops W without dividing by it: (2, 4, 6, 2) gives (2, 4, 6).
    /// </summary>
    public static implicit operator Vector3(Vector4 v) => new(v.X, v.Y, v.Z);

    public static float Dot(Vector4 a, Vector4 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z + a.W * b.W;

    public static float Distance(Vector4 a, Vector4 b) => (a - b).Length;

    public static Vector4 Lerp(Vector4 a, Vector4 b, float t) => LerpUnclamped(a, b, Scalar.Clamp01(t));

    /// <summary>
    /// Beyond 0 to 1 this extrapolates: from 0 to 10 at 1.5 a component reaches 15, where Lerp
    /// stops at 10.
    /// </summary>
    public static Vector4 LerpUnclamped(Vector4 a, Vector4 b, float t) => a + (b - a) * t;

    public readonly void Deconstruct(out float x, out float y, out float z, out float w) => (x, y, z, w) = (X, Y, Z, W);

    public readonly bool Equals(Vector4 other) =>
        X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z) && W.Equals(other.W);

    public override readonly bool Equals(object? obj) => obj is Vector4 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z, W);

    public override readonly string ToString() =>
        FormattableString.Invariant($"({X:0.00}, {Y:0.00}, {Z:0.00}, {W:0.00})");
}
