/*
 * Holds three integers that can be read by name or by index; sums and differences work component
 * by component, and the conversion to Vector3 is implicit.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A cell of a grid in space.</summary>
public record struct Vector3Int
{
    /// <summary>
    /// The indexer views X, Y and Z as one span starting at X, so keep these three adjacent and in
    /// this order. Index 2 reaches Z; 3 or -1 throws.
    /// </summary>
    public int X;
    public int Y;
    public int Z;

    public Vector3Int(int x, int y, int z) => (X, Y, Z) = (x, y, z);

    public static Vector3Int One => new(1, 1, 1);

    public int this[int index]
    {
        readonly get => MemoryMarshal.CreateReadOnlySpan(in X, 3)[index];
        set => MemoryMarshal.CreateSpan(ref X, 3)[index] = value;
    }

    public static Vector3Int operator +(Vector3Int a, Vector3Int b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vector3Int operator -(Vector3Int a, Vector3Int b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static implicit operator Vector3(Vector3Int v) => new(v.X, v.Y, v.Z);

    public readonly void Deconstruct(out int x, out int y, out int z) => (x, y, z) = (X, Y, Z);

    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y}, {Z})");
}
