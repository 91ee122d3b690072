namespace Engine;

/// <summary>A pixel, a size in pixels or a cell of a flat grid.</summary>
public record struct Vector2Int
{
    public int X;
    public int Y;

    public Vector2Int(int x, int y) => (X, Y) = (x, y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static implicit operator Vector2(Vector2Int v) => new(v.X, v.Y);

    public readonly void Deconstruct(out int x, out int y) => (x, y) = (X, Y);

    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
