namespace Engine.Modelling;

/// <summary>
/// A plane figure described by its distance field, for icons and markings. Combine figures with <c>+</c> (union),
/// <c>-</c> (cut out) and <c>&amp;</c> (overlap).
/// </summary>
/// <param name="distance">How far a point is from the figure's edge; negative inside.</param>
public sealed class Stencil(Func<Vector2, float> distance)
{
    public static Stencil operator +(Stencil a, Stencil b) => new(p => Math.Min(a.Distance(p), b.Distance(p)));

    public static Stencil operator -(Stencil a, Stencil b) => new(p => Math.Max(a.Distance(p), -b.Distance(p)));

    public static Stencil operator &(Stencil a, Stencil b) => new(p => Math.Max(a.Distance(p), b.Distance(p)));

    public static Stencil Circle(float x, float y, float radius) => new(p => (p - new Vector2(x, y)).Length - radius);

    /// <summary>A rectangle about its centre.</summary>
    public static Stencil Box(float x, float y, float width, float height, float cornerRadius = 0) =>
        new(p =>
        {
            var beyond = new Vector2(
                MathF.Abs(p.X - x) - width / 2 + cornerRadius,
                MathF.Abs(p.Y - y) - height / 2 + cornerRadius
            );
            return Vector2.Max(beyond, Vector2.Zero).Length + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - cornerRadius;
        });

    /// <summary>A round-ended line through the points.</summary>
    public static Stencil Line(float width, params Vector2[] points) =>
        new(p =>
        {
            var nearest = float.MaxValue;
            for (var i = 1; i < points.Length; i++)
            {
                nearest = Math.Min(nearest, ToSegment(p, points[i - 1], points[i]));
            }

            return nearest - width / 2;
        });

    public static Stencil Polygon(params Vector2[] corners)
    {
        var edge = Line(0, [.. corners, corners[0]]);
        return new(p =>
        {
            var isInside = false;
            for (var i = 0; i < corners.Length; i++)
            {
                var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
                isInside ^= a.Y > p.Y != b.Y > p.Y && p.X < float.Lerp(a.X, b.X, (p.Y - a.Y) / (b.Y - a.Y));
            }

            return isInside ? -edge.Distance(p) : edge.Distance(p);
        });
    }

    public float Distance(Vector2 point) => distance(point);

    /// <summary>Widens the figure all round, which also rounds its corners.</summary>
    public Stencil Grown(float amount) => new(p => distance(p) - amount);

    /// <summary>A line along the figure's edge.</summary>
    public Stencil Outlined(float width) => new(p => MathF.Abs(distance(p)) - width / 2);

    public Stencil At(float x, float y) => new(p => distance(p - new Vector2(x, y)));

    /// <summary>Turns the figure anticlockwise about the origin.</summary>
    public Stencil Turned(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegToRad);
        return new(p => distance(new Vector2(cos * p.X + sin * p.Y, cos * p.Y - sin * p.X)));
    }

    internal static float ToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var (offset, run) = (point - from, to - from);
        return (offset - run * Scalar.Clamp01(Vector2.Dot(offset, run) / Math.Max(run.LengthSquared, 1e-12f))).Length;
    }
}
