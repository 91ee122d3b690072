using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A point or direction in the left-handed frame: +X right, +Y up, +Z forward. <c>==</c> allows for rounding; <see cref="Equals(Vector3)"/> is exact.</summary>
public struct Vector3(float x, float y, float z) : IEquatable<Vector3>
{
    public float X = x;
    public float Y = y;
    public float Z = z;

    public static Vector3 Zero => default;
    public static Vector3 One => new(1, 1, 1);
    public static Vector3 Up => new(0, 1, 0);
    public static Vector3 Down => new(0, -1, 0);
    public static Vector3 Left => new(-1, 0, 0);
    public static Vector3 Right => new(1, 0, 0);
    public static Vector3 Forward => new(0, 0, 1);
    public static Vector3 Back => new(0, 0, -1);

    public readonly float Length => MathF.Sqrt(LengthSquared);
    public readonly float LengthSquared => Dot(this, this);

    /// <summary>The unit vector, or zero if this one is too short to have a direction.</summary>
    public readonly Vector3 Normalised => Length is > Scalar.NegligibleLength and var length ? this / length : Zero;

    /// <summary>Some unit vector at right angles to this one.</summary>
    public readonly Vector3 AnyPerpendicular =>
        Cross(Normalised, MathF.Abs(Y) > MathF.Abs(Z) ? Forward : Up).Normalised;

    public float this[int index]
    {
        readonly get => MemoryMarshal.CreateReadOnlySpan(in X, 3)[index];
        set => MemoryMarshal.CreateSpan(ref X, 3)[index] = value;
    }

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vector3 operator -(Vector3 v) => new(-v.X, -v.Y, -v.Z);

    public static Vector3 operator *(Vector3 v, float factor) => new(v.X * factor, v.Y * factor, v.Z * factor);

    public static Vector3 operator *(float factor, Vector3 v) => v * factor;

    public static Vector3 operator /(Vector3 v, float divisor) => new(v.X / divisor, v.Y / divisor, v.Z / divisor);

    public static bool operator ==(Vector3 a, Vector3 b) => (a - b).LengthSquared < Scalar.NegligibleLengthSquared;

    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

    public static float Dot(Vector3 a, Vector3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    public static float Distance(Vector3 a, Vector3 b) => (a - b).Length;

    /// <summary>Multiplies component by component.</summary>
    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    public static Vector3 Min(Vector3 a, Vector3 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Min(a.Z, b.Z));

    public static Vector3 Max(Vector3 a, Vector3 b) =>
        new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Max(a.Z, b.Z));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => LerpUnclamped(a, b, Scalar.Clamp01(t));

    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var offset = target - current;
        var distance = offset.Length;
        return distance <= maxDistance || distance == 0 ? target : current + offset / distance * maxDistance;
    }

    /// <summary>Mirrors a direction in the surface that has the given unit normal.</summary>
    public static Vector3 Reflect(Vector3 direction, Vector3 normal) => direction - 2 * Dot(direction, normal) * normal;

    public static Vector3 Cross(Vector3 a, Vector3 b) =>
        new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

    /// <summary>The part of a vector that lies along an axis of any length; zero for a zero axis.</summary>
    public static Vector3 Project(Vector3 v, Vector3 axis) =>
        axis.LengthSquared is > 0 and var squared ? axis * (Dot(v, axis) / squared) : Zero;

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal) => v - Project(v, normal);

    /// <summary>The smaller angle between two directions in degrees; 0 if either is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        // Adding zero turns the -0 of a zero vector, which would give half a turn, into +0.
        MathF.Atan2(Cross(from, to).Length, Dot(from, to) + 0f) * Scalar.RadToDeg;

    /// <summary>Turns the direction and changes the length, both at a steady rate.</summary>
    public static Vector3 SlerpUnclamped(Vector3 a, Vector3 b, float t)
    {
        if (a == Zero || b == Zero)
        {
            return LerpUnclamped(a, b, t);
        }

        var turn = Quaternion.SlerpUnclamped(Quaternion.Identity, Quaternion.ShortestArc(a, b), t);
        return turn * a.Normalised * Scalar.LerpUnclamped(a.Length, b.Length, t);
    }

    public readonly void Deconstruct(out float x, out float y, out float z) => (x, y, z) = (X, Y, Z);

    public readonly bool Equals(Vector3 other) => X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z);

    public override readonly bool Equals(object? obj) => obj is Vector3 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z);

    public override readonly string ToString() => FormattableString.Invariant($"({X:0.00}, {Y:0.00}, {Z:0.00})");
}
