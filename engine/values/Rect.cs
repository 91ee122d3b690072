/*
 * Stores a corner and a size, and computes edges, corners and centre from them on each read, so
 * the four fields are the only state. Edge setters resize, while Position and Centre setters move
 * the rectangle and keep its size. Nothing rejects a negative size, and Contains is then false for
 * every point.
 */
namespace Engine;

/// <summary>An axis-aligned rectangle, given by its least corner and its size. Setting an edge leaves the others.</summary>
public record struct Rect
{
    public float X;
    public float Y;
    public float Width;
    public float Height;

    public Rect(float x, float y, float width, float height) => (X, Y, Width, Height) = (x, y, width, height);

    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y) { }

    public float XMin
    {
        readonly get => X;
        // The right side is evaluated before either field is written, so XMax still uses the old
        // X. With X 2 and Width 5, setting 4 gives Width 7 - 4 = 3, and the right edge stays at 7.
        set => (X, Width) = (value, XMax - value);
    }

    public float YMin
    {
        readonly get => Y;
        set => (Y, Height) = (value, YMax - value);
    }

    public float XMax
    {
        readonly get => X + Width;
        set => Width = value - X;
    }

    public float YMax
    {
        readonly get => Y + Height;
        set => Height = value - Y;
    }

    public Vector2 Position
    {
        readonly get => new(X, Y);
        set => (X, Y) = value;
    }

    public Vector2 Size
    {
        readonly get => new(Width, Height);
        set => (Width, Height) = value;
    }

    public Vector2 Centre
    {
        readonly get => Position + Size / 2;
        set => Position = value - Size / 2;
    }

    public readonly Vector2 Min => Position;
    public readonly Vector2 Max => Position + Size;

    /// <summary>
    /// The corners are not sorted: a max below min gives a negative size.
    /// </summary>
    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect FromMinMax(float xMin, float yMin, float xMax, float yMax) =>
        new(xMin, yMin, xMax - xMin, yMax - yMin);

    /// <summary>The upper and right edges are outside, so that neighbours share no point.</summary>
    public readonly bool Contains(Vector2 point) =>
        point.X >= XMin && point.X < XMax && point.Y >= YMin && point.Y < YMax;
}
