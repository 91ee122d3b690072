/*
 * Turns shapes into gizmo lines, triangles and labels. The drawing is layered: Line, Path, Loop
 * and Fill are the basic strokes, Outlines supplies the points of curves, and bodies such as
 * prisms, cylinders and capsules are put together from these. A Pen holds nothing but its colour,
 * so its methods can be called in any order. Coordinates are those before the gizmo matrix is
 * applied, which matters to SolidSphere.
 */
namespace Ketterlin;

/// <summary>
/// Draws gizmos in one colour. The debug drawing calls share their geometry here, because in a Release build of this
/// library a call from one of them to another would vanish even for a caller that is built for debugging.
/// </summary>
internal readonly struct Pen(Colour? colour)
{
    private const float UsualDashLength = 0.1f;
    private const int MostDashes = 1000;
    private const float UsualCapShare = 0.2f;
    private const int FaceCorners = 4;

    private readonly Colour _colour = colour ?? Colour.White;

    public static void Run(Action draw)
    {
        // The scope starts with the matrix already in force, so the drawing code sees no change;
        // the using ends it even when that code throws.
        using var scope = new TemporaryGizmoMatrix(Gizmos.Matrix);
        draw();
    }

    public void Text(Vector3 position, Vector2 offset, string text) =>
        Gizmos.DrawLabel(position, offset, text, _colour);

    public void Line(Vector3 start, Vector3 end) => Gizmos.DrawLine(start, end, _colour);

    public void Path(ReadOnlySpan<Vector3> points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            Line(points[i - 1], points[i]);
        }
    }

    public void Loop(ReadOnlySpan<Vector3> points)
    {
        Path(points);
        // The pattern needs at least three points, as with two the closing line would just retrace
        // the first.
        if (points is [var first, _, .., var last])
        {
            Line(last, first);
        }
    }

    /// <summary>Fills an outline all of which can be seen from its first point.</summary>
    public void Fill(ReadOnlySpan<Vector3> points)
    {
        // Each point after the second adds a triangle: a rectangle's corners 0 to 3 give (0, 1, 2)
        // and (0, 2, 3).
        for (var i = 2; i < points.Length; i++)
        {
            Gizmos.DrawTriangle(points[0], points[i - 1], points[i], _colour);
        }
    }

    /// <summary>Dashes too fine to count run together into a plain line.</summary>
    public void Dashes(Vector3 start, Vector3 end, float dash = UsualDashLength, float gap = UsualDashLength)
    {
        var length = Vector3.Distance(start, end);
        // Keeps the loop below short, and finite, since a step of zero or less would never reach
        // the end. With the usual step of 0.2, a line of 500 is drawn plain (0.2 <= 0.5), while
        // one of 100 keeps its roughly 500 dashes (0.2 > 0.1).
        if (dash + gap <= length / MostDashes)
        {
            Line(start, end);
            return;
        }

        for (var along = 0f; along < length; along += dash + gap)
        {
            Line(Vector3.Lerp(start, end, along / length), Vector3.Lerp(start, end, (along + dash) / length));
        }
    }

    public void Arrow(Vector3 start, Vector3 shaft, Vector3? normal = null, float? capLength = null)
    {
        var tip = start + shaft;
        var back = shaft.Normalised * -(capLength ?? shaft.Length * UsualCapShare);
        // The cross product is zero when the shaft runs along the normal; the next line then takes
        // some perpendicular instead, because a zero vector has no direction to give the barbs.
        var sideways = Vector3.Cross(normal ?? Vector3.Forward, shaft);
        var barb = (sideways == Vector3.Zero ? shaft.AnyPerpendicular : sideways).Normalised * (back.Length / 2);
        Line(start, tip);
        // For a shaft of (10, 0, 0) and no cap length, back is (-2, 0, 0) and barb is 1 long, so
        // the head starts beside the shaft 8 units along, passes the tip and ends on the other
        // side.
        Path([tip + back + barb, tip, tip + back - barb]);
    }

    /// <param name="handleColour">Without one, the lines to the control points are left out.</param>
    public void Bezier(BezierCurve curve, Colour? handleColour)
    {
        Path(Outlines.Sample(curve.GetPosition));
        if (handleColour is not null)
        {
            var handles = new Pen(handleColour);
            handles.Line(curve.StartPoint, curve.StartControlPoint);
            handles.Line(curve.EndPoint, curve.EndControlPoint);
        }
    }

    public void Shape(IPhysicsShape3D shape)
    {
        switch (shape)
        {
            case Sphere3 sphere:
                Sphere(sphere.Center, sphere.Radius);
                break;
            case Capsule3 capsule:
                Capsule(capsule);
                break;
            default:
                // The cast gives null for a shape that is not a Box3, and only then are the bounds
                // used; a real box keeps its rotation.
                Prism((shape as Box3? ?? new Box3(shape.GetBounds())).GetCorners());
                break;
        }
    }

    public void Sphere(Vector3 centre, float radius)
    {
        Path(Outlines.Circle(centre, radius, Vector3.Right));
        Path(Outlines.Circle(centre, radius, Vector3.Up));
        Path(Outlines.Circle(centre, radius, Vector3.Forward));
    }

    /// <summary>Without shading, a ball is a disc that faces the camera.</summary>
    public void SolidSphere(Vector3 centre, float radius)
    {
        // The disc's points pass through the gizmo matrix when drawn, so the camera's world
        // position is first taken back through its inverse. Otherwise a turned or moved matrix
        // would tilt the disc away from the camera. With no main camera, the world origin stands
        // in.
        var eye = Gizmos.Matrix.Inverse.TransformPoint(Camera.Main?.Transform.Position ?? Vector3.Zero);
        Fill(Outlines.Circle(centre, radius, eye - centre));
    }

    /// <param name="corners">One end's four corners in order around it, then those opposite in the same order.</param>
    public void Prism(ReadOnlySpan<Vector3> corners)
    {
        Loop(corners[..FaceCorners]);
        Loop(corners[FaceCorners..]);
        // These four lines complete the twelve edges, after four for each end.
        for (var i = 0; i < FaceCorners; i++)
        {
            Line(corners[i], corners[i + FaceCorners]);
        }
    }

    /// <inheritdoc cref="Prism"/>
    public void SolidPrism(ReadOnlySpan<Vector3> corners)
    {
        Fill(corners[..FaceCorners]);
        Fill(corners[FaceCorners..]);
        for (var i = 0; i < FaceCorners; i++)
        {
            // Wraps round after the last corner: i = 3 gives the face 3, 0, 4, 7. The far pair
            // comes in reverse, so that the outline goes round the face and does not cross itself.
            var next = (i + 1) % FaceCorners;
            Fill([corners[i], corners[next], corners[next + FaceCorners], corners[i + FaceCorners]]);
        }
    }

    public void Cylinder(Vector3 centre, Vector3 axis, float height, float radius)
    {
        // The axis is normalised, so the height alone sets the length, even when the axis is the
        // difference of two points.
        var half = axis.Normalised * (height / 2);
        Path(Outlines.Circle(centre - half, radius, axis));
        Path(Outlines.Circle(centre + half, radius, axis));
        foreach (var side in Sides(axis))
        {
            Line(centre - half + side * radius, centre + half + side * radius);
            Line(centre - half - side * radius, centre + half - side * radius);
        }
    }

    public void Mesh(Mesh mesh, Matrix4x4 matrix, int subMesh, bool isSolid)
    {
        // Three successive indices make a triangle. Its corners go through the given matrix here,
        // and the gizmo matrix still applies when they are drawn.
        foreach (var triangle in mesh.SubMeshes[subMesh].Chunk(3))
        {
            var corners = Array.ConvertAll(triangle, index => matrix.TransformPoint(mesh.Positions[index]));
            if (isSolid)
            {
                Fill(corners);
            }
            else
            {
                Loop(corners);
            }
        }
    }

    /// <summary>
    /// Two unit vectors, square to the axis and to each other. Used with both signs, they place a
    /// cylinder's four lines a quarter turn apart.
    /// </summary>
    private static Vector3[] Sides(Vector3 axis) =>
        [axis.AnyPerpendicular.Normalised, Vector3.Cross(axis, axis.AnyPerpendicular).Normalised];

    private void Capsule(Capsule3 capsule)
    {
        Cylinder(capsule.Center, capsule.Direction, capsule.Length, capsule.Radius);
        foreach (var side in Sides(capsule.Direction))
        {
            // The arc turns about one side and spans 90 degrees either way from the axis, so it
            // ends in the directions of the other side. The start's arc uses the negated direction
            // to bulge outwards.
            Path(Outlines.Arc(capsule.InnerStartPoint, -capsule.Direction, capsule.Radius, 180, side));
            Path(Outlines.Arc(capsule.InnerEndPoint, capsule.Direction, capsule.Radius, 180, side));
        }
    }
}
