namespace Ketterlin;

/// <summary>A line segment in a plane. Its ends may coincide.</summary>
[Serializable]
public readonly struct Line2(Vector2 start, Vector2 end)
{
    [Serialised]
    private readonly Vector2 _start = start;

    [Serialised]
    private readonly Vector2 _end = end;

    public static Line2 Up => new(Vector2.Zero, Vector2.Up);
    public static Line2 Right => new(Vector2.Zero, Vector2.Right);

    public Vector2 Start => _start;
    public Vector2 End => _end;
    public Vector2 MidPoint => (_start + _end) / 2;

    /// <summary>A unit vector, or zero if the ends coincide.</summary>
    public Vector2 Direction => ToVector().Normalised;
    public float Length => ToVector().Length;
    public float LengthSquared => ToVector().LengthSquared;
    public float HalfLength => Length / 2;

    public Vector2 ToVector() => _end - _start;

    public Ray2D ToRay() => new(_start, ToVector());

    /// <summary>Not clamped: beyond 0 and 1 the point leaves the segment.</summary>
    public Vector2 Lerp(float t) => _start + Direction * Length * t;
}
