namespace Ketterlin;

/// <summary>The points along the edges of flat shapes.</summary>
internal static class Outlines
{
    private const int Segments = 32;

    public static Vector3[] Rectangle(Vector3 centre, Vector2 size, Quaternion rotation)
    {
        var (right, up) = (rotation * Vector3.Right * (size.X / 2), rotation * Vector3.Up * (size.Y / 2));
        return [centre - right - up, centre - right + up, centre + right + up, centre + right - up];
    }

    /// <summary>Its last point is its first.</summary>
    public static Vector3[] Circle(Vector3 centre, float radius, Vector3 normal) =>
        Arc(centre, normal.AnyPerpendicular, radius, 360, normal);

    /// <summary>Spans <paramref name="degrees"/> about the normal, half on either side of the direction.</summary>
    public static Vector3[] Arc(Vector3 centre, Vector3 direction, float radius, float degrees, Vector3 normal) =>
        Sample(t => centre + Quaternion.FromAxisAngle(normal, (t - 0.5f) * degrees) * direction.Normalised * radius);

    /// <summary>Follows a curve from 0 to 1.</summary>
    public static Vector3[] Sample(Func<float, Vector3> curve) =>
        [.. Enumerable.Range(0, Segments + 1).Select(step => curve((float)step / Segments))];
}
