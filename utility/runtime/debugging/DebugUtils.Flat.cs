/*
 * Draws flat shapes as gizmos, in outline or filled. A call makes a Pen in the given colour, takes
 * the points from Outlines unless the caller supplied them, and passes them to one of three
 * strokes: Path leaves the line open, Loop joins the last point to the first, and Fill covers the
 * area with triangles. The stroke has to suit the points, or the shape gets a gap or an edge too
 * many.
 */
using System.Diagnostics;

namespace Ketterlin;

// Shapes that are given no rotation or normal lie in the XY plane. Arcs span their angle, in degrees, evenly about their
// direction.
public static partial class DebugUtils
{
    /// <summary>
    /// Neighbours in the array are joined, so the points must follow the edge in order. Two points
    /// give a single line, fewer give nothing.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawConvexPolygon(Vector3[] points, Colour? colour = null) => new Pen(colour).Loop(points);

    /// <summary>
    /// The triangles fan out from points[0] and stay inside a convex outline; with a dent in it,
    /// they could cover ground outside. Fewer than three points draw nothing.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawSolidConvexPolygon(Vector3[] points, Colour? colour = null) => new Pen(colour).Fill(points);

    [Conditional(DebugBuild)]
    public static void DrawRectangle(Vector3 center, Vector2 dimensions, Colour? colour = null) =>
        new Pen(colour).Loop(Outlines.Rectangle(center, dimensions, Quaternion.Identity));

    [Conditional(DebugBuild)]
    public static void DrawRectangle(Vector3 center, Vector2 dimensions, Quaternion rotation, Colour? colour = null) =>
        new Pen(colour).Loop(Outlines.Rectangle(center, dimensions, rotation));

    [Conditional(DebugBuild)]
    public static void DrawRectangle(Rect rect, Colour? colour = null) =>
        new Pen(colour).Loop(Outlines.Rectangle(rect.Centre, rect.Size, Quaternion.Identity));

    [Conditional(DebugBuild)]
    public static void DrawSolidRectangle(Vector3 position, Vector2 dimensions, Colour colour) =>
        new Pen(colour).Fill(Outlines.Rectangle(position, dimensions, Quaternion.Identity));

    /// <summary>
    /// LookRotation turns forward towards the normal, and the rectangle spans the right and up of
    /// that rotation, so it faces along the normal.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawSolidRectangle(Vector3 position, Vector2 dimensions, Vector3 normal, Colour colour) =>
        new Pen(colour).Fill(Outlines.Rectangle(position, dimensions, Quaternion.LookRotation(normal)));

    /// <summary>
    /// The width is that of a full side, halved about the centre: a width of 2 reaches 1 each way.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawSquare(Vector3 center, float width, Colour? colour = null) =>
        new Pen(colour).Loop(Outlines.Rectangle(center, Vector2.One * width, Quaternion.Identity));

    [Conditional(DebugBuild)]
    public static void DrawSquare(Vector3 center, float width, Quaternion rotation, Colour? colour = null) =>
        new Pen(colour).Loop(Outlines.Rectangle(center, Vector2.One * width, rotation));

    [Conditional(DebugBuild)]
    public static void DrawSolidSquare(Vector3 center, float width, Colour? colour = null) =>
        new Pen(colour).Fill(Outlines.Rectangle(center, Vector2.One * width, Quaternion.Identity));

    [Conditional(DebugBuild)]
    public static void DrawSolidSquare(Vector3 center, float width, Vector3 normal, Colour? colour = null) =>
        new Pen(colour).Fill(Outlines.Rectangle(center, Vector2.One * width, Quaternion.LookRotation(normal)));

    /// <summary>
    /// Path is enough, because the circle's points already end where they began.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawCircle(Vector3 center, float radius, Colour? colour = null) =>
        new Pen(colour).Path(Outlines.Circle(center, radius, Vector3.Forward));

    [Conditional(DebugBuild)]
    public static void DrawCircle(Vector3 center, float radius, Vector3 normal, Colour? colour = null) =>
        new Pen(colour).Path(Outlines.Circle(center, radius, normal));

    /// <summary>
    /// The repeated last point of the circle adds just a triangle without area.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawSolidCircle(Vector3 center, float radius, Colour? colour = null) =>
        new Pen(colour).Fill(Outlines.Circle(center, radius, Vector3.Forward));

    [Conditional(DebugBuild)]
    public static void DrawSolidCircle(Vector3 center, float radius, Vector3 normal, Colour? colour = null) =>
        new Pen(colour).Fill(Outlines.Circle(center, radius, normal));

    /// <summary>
    /// Draws the curve without its radii. An angle of 90 runs from -45 to 45 degrees about the
    /// direction.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawCircularArc(
        Vector3 origin,
        Vector3 direction,
        float radius,
        float angle,
        Vector3 normal,
        Colour? colour = null
    ) => new Pen(colour).Path(Outlines.Arc(origin, direction, radius, angle, normal));

    /// <summary>
    /// The origin comes first because Fill fans out from the first point, which makes the triangles
    /// slices of a pie. Without it, only the area between the arc and its chord would be covered.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawSolidCircularArc(
        Vector3 origin,
        Vector3 direction,
        float radius,
        float angle,
        Vector3 normal,
        Colour? colour = null
    ) => new Pen(colour).Fill([origin, .. Outlines.Arc(origin, direction, radius, angle, normal)]);

    /// <summary>
    /// The step from the origin to the arc is one radius, and the closing line of Loop is the
    /// other.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawCircularSector(
        Vector3 origin,
        Vector3 direction,
        float radius,
        float angle,
        Vector3 normal,
        Colour? colour = null
    ) => new Pen(colour).Loop([origin, .. Outlines.Arc(origin, direction, radius, angle, normal)]);

    /// <summary>
    /// The negative angle makes the inner arc run backwards: for 90 degrees the outer one goes from
    /// -45 to 45 and the inner one from 45 to -45. The join between them and the closing line then
    /// form the two straight sides; with equal signs these would cross.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawAnnulusSector(
        Vector3 origin,
        Vector3 direction,
        float innerRadius,
        float outerRadius,
        float angle,
        Vector3 normal,
        Colour? colour = null
    ) =>
        new Pen(colour).Loop([
            .. Outlines.Arc(origin, direction, outerRadius, angle, normal),
            .. Outlines.Arc(origin, direction, innerRadius, -angle, normal),
        ]);
}
