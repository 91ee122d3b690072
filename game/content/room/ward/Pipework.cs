/*
 * Lays two mains round the room and builds a radiator with its riser. Mains works in room
 * coordinates, while Heating builds against a wall at z = 0 and leaves the placing to its caller.
 * HotMainHeight and OffWall tie them together: the riser ends at the height of the hot main and at
 * the same distance from the wall.
 */
using Engine.Modelling;
using static PillDuel.Content.Hardware;

namespace PillDuel.Content;

/// <summary>The pipes along the walls, and the radiators that they feed.</summary>
internal static class Pipework
{
    private const float OffWall = 0.1f;
    private const float Out = Shell.Reach - OffWall;
    private const float Elbow = 0.14f;
    private const float HotMainHeight = 2.62f;

    public static IEnumerable<Piece> Mains() =>
        [Main(Rust, radius: 0.055f, HotMainHeight), Main(Green, radius: 0.032f, height: 2.78f)];

    /// <summary>A radiator with its feed from the hot main, against a wall at z = 0.</summary>
    public static IEnumerable<Piece> Heating() =>
        Riser().Placed(Vector3.Left * 0.7f).Append(Radiator()).Placed(Vector3.Back * OffWall);

    /// <summary>A pipe round three walls, flanged at intervals.</summary>
    private static Piece Main(uint colour, float radius, float height)
    {
        // Four flanges, at 0.65 and 1.95 either side of the middle, are copied to all four walls,
        // though the pipe follows only three.
        var flanges = Disc(radius * 1.45f, 0.05f, sides: 10).Row(4, Vector3.Forward * 1.3f).At(Out, 0, 0).Around(4);
        var run = Pipe(
            radius,
            Elbow,
            new(-Out, 0, -Shell.Reach),
            new(-Out, 0, Out),
            new(Out, 0, Out),
            new(Out, 0, -Shell.Reach)
        );
        // Keeps what lies beyond z = 0.3 - 2.6 = -2.3. That drops the flanges of the wall without
        // a pipe, at -2.6, and spares the nearest ones on the side walls, at -1.95.
        return Finish.Paint.On(colour, run, flanges.Where(point => point.Z > 0.3f - Out)).At(Vector3.Up * height);
    }

    private static Piece[] Riser()
    {
        var wheel = Part.Torus(0.085f, 0.011f, 16, 6) + Part.Box(0.012f, 0.01f, 0.17f).Around(3);
        return
        [
            Finish.Paint.On(Rust, Pipe(0.03f, Elbow, new(0, HotMainHeight, 0), new(0, 0.22f, 0), new(0.3f, 0.22f, 0))),
            Finish.Metal.On(
                Iron,
                Part.Cylinder(0.046f, 0.06f, sides: 10).Row(3, Vector3.Up * 0.7f).At(0, 1.3f, 0),
                Part.Rod(new(0, 1.3f, -0.11f), new(0, 1.3f, 0.1f), 0.014f)
            ),
            Finish.Paint.On(0x8C3C30, wheel.Upright().At(0, 1.3f, -0.1f)),
        ];
    }

    /// <summary>
    /// The lower header lies at 0.48 - 0.26 = 0.22 and starts at x = -0.42. The riser's foot has
    /// the same height and, once shifted by -0.7, ends at -0.4, so the two overlap.
    /// </summary>
    private static Piece Radiator() =>
        Finish.Paint.On(
            Cream,
            Part.Capsule(0.028f, 0.7f, sides: 8).Scaled(1, 1, 2.2f).Row(11, Vector3.Right * 0.075f).At(0, 0.48f, 0),
            Part.Rod(new(-0.42f, 0.48f, 0), new(0.42f, 0.48f, 0), 0.028f).Row(2, Vector3.Up * 0.52f),
            Part.Box(0.03f, 0.18f, 0.08f).At(0.3f, 0.09f, 0).Mirrored()
        );
}
