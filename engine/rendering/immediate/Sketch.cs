/*
 * Stores shapes until a camera is known, then turns them into quads on an overlay. Gizmos and
 * OneFrame add world-space points. Submissions calls Draw when a picture with a camera is made and
 * Clear afterwards, or when a frame went undrawn. Draw cuts lines and triangles at the near plane
 * with Clip, projects what is left to the screen and fills it as four-cornered quads.
 */
namespace Engine;

/// <summary>Lines, triangles and labels in world space, kept until the camera that shows them is known.</summary>
internal sealed class Sketch
{
    private const float LineWidth = 1.5f;

    private static readonly QuadStyle _plain = new(null);
    private static readonly GuiStyle _labelStyle = new() { Alignment = Alignment.MiddleCentre };

    private readonly List<(Vector3 Start, Vector3 End, Colour Colour)> _lines = [];
    private readonly List<(Vector3 A, Vector3 B, Vector3 C, Colour Colour)> _triangles = [];
    private readonly List<(Vector3 Position, Vector2 Offset, string Text, Colour Colour)> _labels = [];

    /// <summary>
    /// Not applied here: Gizmos transforms its points with it before adding them, while OneFrame's
    /// debug lines skip it. Clear leaves it as it is.
    /// </summary>
    public Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    public void AddLine(Vector3 start, Vector3 end, Colour colour) => _lines.Add((start, end, colour));

    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c, Colour colour) => _triangles.Add((a, b, c, colour));

    public void AddLabel(Vector3 position, Vector2 offset, string text, Colour colour) =>
        _labels.Add((position, offset, text, colour));

    public void Clear()
    {
        _lines.Clear();
        _triangles.Clear();
        _labels.Clear();
    }

    public void Draw(Camera camera, QuadList overlay)
    {
        // Points behind the eye have no usable screen position, so everything is cut or tested
        // against this plane before projection. A signed distance of zero or more counts as
        // visible.
        var near = new Plane(
            camera.Transform.Forward,
            camera.Transform.Position + camera.Transform.Forward * camera.NearPlane
        );
        Span<Vector3> visible = stackalloc Vector3[QuadList.Corners];
        foreach (var (a, b, c, colour) in _triangles)
        {
            // A triangle yields 0, 3 or 4 corners. With 3, index count - 1 repeats the third
            // corner, so the quad collapses to a triangle.
            if (Clip([a, b, c], near, visible) is > 0 and var count)
            {
                Fill(
                    OnScreen(visible[0]),
                    OnScreen(visible[1]),
                    OnScreen(visible[2]),
                    OnScreen(visible[count - 1]),
                    colour
                );
            }
        }
        foreach (var (start, end, colour) in _lines)
        {
            if (Clip([start, end], near, visible) > 0)
            {
                var (from, to) = (OnScreen(visible[0]), OnScreen(visible[1]));
                // Half the width each way: a line running right gives across = (0, 0.75), so the
                // quad is 1.5 thick.
                var along = (to - from).Normalised * (LineWidth / 2);
                var across = new Vector2(-along.Y, along.X);
                Fill(from - across, from + across, to + across, to - across, colour);
            }
        }
        foreach (var (position, offset, text, colour) in _labels)
        {
            if (near.SignedDistance(position) >= 0)
            {
                Gui.Label(overlay, new Rect(OnScreen(position) + offset, Vector2.Zero), text, _labelStyle, colour);
            }
        }

        Vector2 OnScreen(Vector3 point) => camera.WorldToScreen(point);

        void Fill(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Colour32 colour) =>
            overlay.Add(
                _plain,
                [new(a, default, colour), new(b, default, colour), new(c, default, colour), new(d, default, colour)]
            );
    }

    /// <summary>
    /// Writes the corners of the part of an outline that lies in front of a plane, and returns their number. Of a line,
    /// the first two are its ends.
    /// </summary>
    private static int Clip(ReadOnlySpan<Vector3> outline, Plane plane, Span<Vector3> kept)
    {
        var count = 0;
        for (var i = 0; i < outline.Length; i++)
        {
            // The outline is treated as closed, so a line is walked there and back. With heights 2
            // and -1, the first pass keeps the start and the cut at 2 / (2 + 1) = 2/3. The second
            // adds the same cut again, which Draw ignores, though it needs room for it.
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var (fromHeight, toHeight) = (plane.SignedDistance(from), plane.SignedDistance(to));
            if (fromHeight >= 0)
            {
                kept[count++] = from;
            }
            if (fromHeight >= 0 != toHeight >= 0)
            {
                kept[count++] = Vector3.Lerp(from, to, fromHeight / (fromHeight - toHeight));
            }
        }
        return count;
    }
}
