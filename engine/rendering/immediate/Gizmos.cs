namespace Engine;

/// <summary>Aids for a developer's eyes, placed by <see cref="Matrix"/> and drawn over the next picture only.</summary>
public static class Gizmos
{
    /// <summary>From the space in which gizmos are given to the world.</summary>
    public static Matrix4x4 Matrix
    {
        get => Sketch.Matrix;
        set => Sketch.Matrix = value;
    }

    private static Sketch Sketch => Submissions.Current.Sketch;

    public static void DrawLine(Vector3 start, Vector3 end, Colour colour) =>
        Sketch.AddLine(Place(start), Place(end), colour);

    public static void DrawTriangle(Vector3 a, Vector3 b, Vector3 c, Colour colour) =>
        Sketch.AddTriangle(Place(a), Place(b), Place(c), colour);

    /// <param name="offset">Moves the text from its point, in pixels to the right and up.</param>
    public static void DrawLabel(Vector3 position, Vector2 offset, string text, Colour colour) =>
        Sketch.AddLabel(Place(position), offset, text, colour);

    private static Vector3 Place(Vector3 point) => Matrix.TransformPoint(point);
}
