using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Simd = System.Numerics.Matrix4x4;

namespace Engine;

/// <summary>
/// A transformation of column vectors: <c>a * b</c> applies <c>b</c> first. Fields are named by row, then column, and
/// lie in memory column by column, as OpenGL wants them.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public struct Matrix4x4 : IEquatable<Matrix4x4>
{
    private const int Order = 4;

    // csharpier-ignore-start
    public float M00, M10, M20, M30;
    public float M01, M11, M21, M31;
    public float M02, M12, M22, M32;
    public float M03, M13, M23, M33;
    // csharpier-ignore-end

    public Matrix4x4(Vector4 column0, Vector4 column1, Vector4 column2, Vector4 column3)
    {
        (M00, M10, M20, M30) = column0;
        (M01, M11, M21, M31) = column1;
        (M02, M12, M22, M32) = column2;
        (M03, M13, M23, M33) = column3;
    }

    public static Matrix4x4 Zero => default;
    public static Matrix4x4 Identity => FromSimd(Simd.Identity);

    /// <summary>The zero matrix if there is no inverse.</summary>
    public readonly Matrix4x4 Inverse => Simd.Invert(ToSimd(), out var inverse) ? FromSimd(inverse) : Zero;
    public readonly Matrix4x4 Transposed => FromSimd(Simd.Transpose(ToSimd()));
    public readonly float Determinant => ToSimd().GetDeterminant();
    public readonly Vector3 Position => new(M03, M13, M23);
    public readonly Quaternion Rotation => Quaternion.LookRotation(AxisZ, AxisY);

    private readonly Vector3 AxisY => new(M01, M11, M21);
    private readonly Vector3 AxisZ => new(M02, M12, M22);

    /// <summary>The elements in memory order.</summary>
    public float this[int index]
    {
        readonly get => MemoryMarshal.CreateReadOnlySpan(in M00, Order * Order)[index];
        set => MemoryMarshal.CreateSpan(ref M00, Order * Order)[index] = value;
    }

    public float this[int row, int column]
    {
        readonly get => GetColumn(column)[row];
        set => MemoryMarshal.CreateSpan(ref M00, Order * Order).Slice(column * Order, Order)[row] = value;
    }

    public static Matrix4x4 operator *(Matrix4x4 a, Matrix4x4 b) => FromSimd(b.ToSimd() * a.ToSimd());

    public static Vector4 operator *(Matrix4x4 m, Vector4 v)
    {
        var product = System.Numerics.Vector4.Transform(new System.Numerics.Vector4(v.X, v.Y, v.Z, v.W), m.ToSimd());
        return new(product.X, product.Y, product.Z, product.W);
    }

    /// <summary>Allows for rounding, as vectors do.</summary>
    public static bool operator ==(Matrix4x4 a, Matrix4x4 b) =>
        a.GetColumn(0) == b.GetColumn(0)
        && a.GetColumn(1) == b.GetColumn(1)
        && a.GetColumn(2) == b.GetColumn(2)
        && a.GetColumn(3) == b.GetColumn(3);

    public static bool operator !=(Matrix4x4 a, Matrix4x4 b) => !(a == b);

    /// <summary>Scales, then rotates, then translates.</summary>
    public static Matrix4x4 TRS(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var (x, y, z, w) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
        return new(
            new Vector3(1 - 2 * (y * y + z * z), 2 * (x * y + w * z), 2 * (x * z - w * y)) * scale.X,
            new Vector3(2 * (x * y - w * z), 1 - 2 * (x * x + z * z), 2 * (y * z + w * x)) * scale.Y,
            new Vector3(2 * (x * z + w * y), 2 * (y * z - w * x), 1 - 2 * (x * x + y * y)) * scale.Z,
            new(position, 1)
        );
    }

    public static Matrix4x4 Translate(Vector3 offset) => TRS(offset, Quaternion.Identity, Vector3.One);

    public static Matrix4x4 Rotate(Quaternion rotation) => TRS(Vector3.Zero, rotation, Vector3.One);

    public static Matrix4x4 Scale(Vector3 scale) => TRS(Vector3.Zero, Quaternion.Identity, scale);

    /// <summary>Maps a view space that looks along +Z to clip space, with depth from -1 (near) to 1 (far).</summary>
    /// <param name="fieldOfView">From bottom to top, in degrees.</param>
    /// <param name="aspect">Width over height.</param>
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var focalLength = 1 / MathF.Tan(fieldOfView * Scalar.DegToRad / 2);
        return new()
        {
            M00 = focalLength / aspect,
            M11 = focalLength,
            M22 = (far + near) / (far - near),
            M23 = -2 * far * near / (far - near),
            M32 = 1,
        };
    }

    /// <summary>Maps a box in a view space that looks along +Z to the cube from -1 to 1.</summary>
    public static Matrix4x4 Orthographic(float left, float right, float bottom, float top, float near, float far)
    {
        var scale = new Vector3(2 / (right - left), 2 / (top - bottom), 2 / (far - near));
        return Scale(scale) * Translate(new Vector3(left + right, bottom + top, near + far) / -2);
    }

    public readonly Vector4 GetColumn(int column) =>
        new(this[column * Order], this[column * Order + 1], this[column * Order + 2], this[column * Order + 3]);

    public readonly Vector4 GetRow(int row) => Transposed.GetColumn(row);

    /// <summary>Ignores the bottom row; a projection needs <see cref="ProjectPoint"/>.</summary>
    public readonly Vector3 TransformPoint(Vector3 point) => this * new Vector4(point, 1);

    /// <summary>Rotates and scales, but does not translate.</summary>
    public readonly Vector3 TransformVector(Vector3 vector) => this * new Vector4(vector, 0);

    /// <summary>Transforms a point and divides by its W.</summary>
    public readonly Vector3 ProjectPoint(Vector3 point)
    {
        var clip = this * new Vector4(point, 1);
        return clip / clip.W;
    }

    public readonly bool Equals(Matrix4x4 other) => ToSimd().Equals(other.ToSimd());

    public override readonly bool Equals(object? obj) => obj is Matrix4x4 other && Equals(other);

    public override readonly int GetHashCode() => ToSimd().GetHashCode();

    public override readonly string ToString() => $"{GetRow(0)}\n{GetRow(1)}\n{GetRow(2)}\n{GetRow(3)}";

    /// <summary>The same bytes, read row by row, are the same transformation of row vectors.</summary>
    internal readonly Simd ToSimd() => Unsafe.BitCast<Matrix4x4, Simd>(this);

    private static Matrix4x4 FromSimd(Simd matrix) => Unsafe.BitCast<Simd, Matrix4x4>(matrix);
}
