/*
 * Shapes the cable of each console as a path of points in room coordinates, which run along the
 * table, over the edge and down towards the patient. Piece then subtracts the console's position,
 * because the cable is part of the console's model and is moved there with it.
 */
namespace PillDuel.Content;

/// <summary>The cable that runs from a console over its own patient's edge of the table.</summary>
internal static class PatientLead
{
    private const float Radius = 0.005f;
    /// <summary>
    /// The height of the cable's middle when it rests on the table: its radius, and 0.001 to spare.
    /// </summary>
    private const float Lying = Stage.TableTop + Radius + 0.001f;

    /// <summary>
    /// Half the table's depth. It must stay above both paths: static fields are set in written
    /// order, and further down it would be read as 0.
    /// </summary>
    private static readonly float _edge = Stage.TableExtents.Y;

    private static readonly Vector3[] _toPlayer =
    [
        new(-0.58f, Lying + 0.008f, -0.12f),
        new(-0.56f, Lying, -0.19f),
        new(-0.485f, Lying, -0.27f),
        new(-0.46f, Lying, -0.44f),
        new(-0.45f, Lying, 0.03f - _edge),
        new(-0.44f, Lying - 0.025f, -0.015f - _edge),
        new(-0.42f, 0.45f, -0.72f),
        new(-0.2f, 0.55f, -0.95f),
    ];

    private static readonly Vector3[] _toOpponent =
    [
        new(0.6f, Lying + 0.008f, 0.287f),
        new(0.58f, Lying, 0.35f),
        new(0.46f, Lying, 0.44f),
        new(0.45f, Lying, _edge - 0.03f),
        new(0.44f, Lying - 0.025f, _edge + 0.015f),
        new(0.4f, 0.45f, 0.75f),
        new(0.2f, 0.55f, 0.95f),
    ];

    /// <summary>The cable, from the foot of its cabinet.</summary>
    public static Piece Piece(Side side) =>
        Finish
            .Paint.On(side.Livery, Hardware.Cable(Radius, side.IsPlayers ? _toPlayer : _toOpponent))
            .At(-side.Console);
}
