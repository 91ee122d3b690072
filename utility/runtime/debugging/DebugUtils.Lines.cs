/*
 * Draws lines, rays, curves, arrows and text labels for debugging. The overloads turn their own
 * forms of input, such as an end point, a direction with a length or a value of any type, into the
 * few forms that Pen understands, and Pen issues the gizmo calls. The ray with a colour goes to
 * OneFrame instead. Arrows are handed on as a start and a shaft vector, so end points are
 * subtracted beforehand. A line colour that is left out becomes white.
 */
using System.Diagnostics;

namespace Ketterlin;

public static partial class DebugUtils
{
    /// <summary>Runs drawing code of the caller's own, and undoes whatever it does to the gizmo matrix.</summary>
    [Conditional(DebugBuild)]
    public static void DrawGizmo(Action drawAction) => Pen.Run(drawAction);

    [Conditional(DebugBuild)]
    public static void DrawLine(Vector3 start, Vector3 end, Colour? colour = null) => new Pen(colour).Line(start, end);

    [Conditional(DebugBuild)]
    public static void DrawLine(Line3 line, Colour? colour = null) => new Pen(colour).Line(line.Start, line.End);

    [Conditional(DebugBuild)]
    public static void DrawLine(Line2 line, Colour? colour = null) => new Pen(colour).Line(line.Start, line.End);

    /// <summary>
    /// The curve stays open: four points give three lines, and a single point gives none.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawCurve(Vector3[] points, Colour? colour = null) => new Pen(colour).Path(points);

    /// <summary>
    /// This ray is a gizmo and follows the gizmo matrix, unlike the overload with a colour, so
    /// under a changed matrix the two can land in different places.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawRay(Vector3 origin, Vector3 direction) => new Pen(null).Line(origin, origin + direction);

    /// <summary>Emits the engine's debug line, which the gizmo matrix does not move.</summary>
    [Conditional(DebugBuild)]
    public static void DrawRay(Vector3 origin, Vector3 direction, Colour colour) =>
        OneFrame.DrawDebugLine(origin, origin + direction, colour);

    /// <summary>
    /// Uses Pen's default dash and gap of 0.1 each, so the pattern repeats every 0.2 units.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawDottedLine(Vector3 start, Vector3 end, Colour? colour = null) =>
        new Pen(colour).Dashes(start, end);

    /// <summary>
    /// A line of length 1 with a dash and gap of 0.25 gets dashes from 0 to 0.25 and from 0.5 to
    /// 0.75. If dash and gap together are at most a thousandth of the length, zero included, the
    /// line is drawn whole.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawDottedLine(
        Vector3 start,
        Vector3 end,
        float dashLength,
        float gapLength,
        Colour? colour = null
    ) => new Pen(colour).Dashes(start, end, dashLength, gapLength);

    /// <summary>
    /// The parameters name both ends first, but BezierCurve takes each end followed by its own
    /// control point. Without this reordering a control point would be used as an end.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawBezierCurve(
        Vector3 startPoint,
        Vector3 endPoint,
        Vector3 startControlPoint,
        Vector3 endControlPoint,
        Colour? colour = null,
        Colour? controlPointColour = null
    ) =>
        new Pen(colour).Bezier(
            new BezierCurve(startPoint, startControlPoint, endPoint, endControlPoint),
            controlPointColour
        );

    [Conditional(DebugBuild)]
    public static void DrawBezierCurve(BezierCurve curve, Colour? colour = null, Colour? controlPointColour = null) =>
        new Pen(colour).Bezier(curve, controlPointColour);

    /// <summary>
    /// Without a cap length the head takes a fifth of the arrow: one of 10 units gets a head 2 long
    /// and 2 wide.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawArrow(Vector3 start, Vector3 end, Colour? colour = null) =>
        new Pen(colour).Arrow(start, end - start);

    /// <summary>
    /// The named argument skips the normal, for which Pen then uses Vector3.Forward.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawArrow(Vector3 start, Vector3 end, float capLength, Colour? colour = null) =>
        new Pen(colour).Arrow(start, end - start, capLength: capLength);

    /// <param name="normal">Of the plane in which the head lies.</param>
    [Conditional(DebugBuild)]
    public static void DrawArrow(Vector3 start, Vector3 end, Vector3 normal, Colour? colour = null) =>
        new Pen(colour).Arrow(start, end - start, normal);

    /// <summary>
    /// Draws in white. The cap length stands before the normal here, while the overload with a
    /// colour has them the other way round.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawArrow(Vector3 start, Vector3 end, float capLength, Vector3 normal) =>
        new Pen(null).Arrow(start, end - start, normal, capLength);

    [Conditional(DebugBuild)]
    public static void DrawArrow(Vector3 start, Vector3 end, Vector3 normal, float capLength, Colour colour) =>
        new Pen(colour).Arrow(start, end - start, normal, capLength);

    /// <summary>
    /// The length of the direction is the length of the arrow.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawArrowRay(Vector3 start, Vector3 direction, Colour? colour = null) =>
        new Pen(colour).Arrow(start, direction);

    [Conditional(DebugBuild)]
    public static void DrawArrowRay(Vector3 start, Vector3 direction, Vector3 normal, Colour? colour = null) =>
        new Pen(colour).Arrow(start, direction, normal);

    /// <summary>
    /// The direction's own length does not count here: (0, 0, 5) with a length of 2 gives a shaft
    /// of (0, 0, 2).
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawArrowRay(Vector3 start, Vector3 direction, float length, Colour? colour = null) =>
        new Pen(colour).Arrow(start, direction.Normalised * length);

    [Conditional(DebugBuild)]
    public static void DrawArrowRay(
        Vector3 start,
        Vector3 direction,
        float length,
        Vector3 normal,
        Colour? colour = null
    ) => new Pen(colour).Arrow(start, direction.Normalised * length, normal);

    [Conditional(DebugBuild)]
    public static void DrawText(Vector3 position, string text, Colour? colour = null) =>
        new Pen(colour).Text(position, Vector2.Zero, text);

    /// <summary>
    /// The value is written in the invariant culture, and null gives an empty label. An argument
    /// typed as string picks the overload above.
    /// </summary>
    [Conditional(DebugBuild)]
    public static void DrawText(Vector3 position, object? value, Colour? colour = null) =>
        new Pen(colour).Text(position, Vector2.Zero, TextOf(value));

    /// <param name="offset">In screen pixels.</param>
    [Conditional(DebugBuild)]
    public static void DrawTextWithOffset(Vector3 position, Vector2 offset, string text, Colour? colour = null) =>
        new Pen(colour).Text(position, offset, text);

    [Conditional(DebugBuild)]
    public static void DrawTextWithOffset(Vector3 position, Vector2 offset, object? value, Colour? colour = null) =>
        new Pen(colour).Text(position, offset, TextOf(value));
}
