namespace Ketterlin;

/// <summary>A line segment in space. Its ends may coincide.</summary>
[Serializable]
public readonly struct Line3(Vector3 start, Vector3 end)
{
    [Serialised]
    private readonly Vector3 _start = start;

    [Serialised]
    private readonly Vector3 _end = end;

    public Line3(Vector3 origin, Vector3 direction, float distance)
        : this(origin, origin + direction.Normalised * distance) { }

    public static Line3 Up => new(Vector3.Zero, Vector3.Up);
    public static Line3 Right => new(Vector3.Zero, Vector3.Right);
    public static Line3 Forward => new(Vector3.Zero, Vector3.Forward);

    public Vector3 Start => _start;
    public Vector3 End => _end;
    public Vector3 MidPoint => (_start + _end) / 2;

    /// <summary>A unit vector, or zero if the ends coincide.</summary>
    public Vector3 Direction => ToVector().Normalised;
    public float Length => ToVector().Length;
    public float LengthSquared => ToVector().LengthSquared;
    public float HalfLength => Length / 2;

    public Vector3 ToVector() => _end - _start;

    public Ray ToRay() => new(_start, ToVector());

    /// <summary>Not clamped: beyond 0 and 1 the point leaves the segment.</summary>
    public Vector3 Lerp(float t) => _start + Direction * Length * t;
}
