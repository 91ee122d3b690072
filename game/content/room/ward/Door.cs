/*
 * Models the door and its warning lamp. The leaf is measured from the door's foot and the lamp
 * about its own bulb, so Pieces moves the lamp by _lamp first and then both by _foot. The room
 * lies towards -Z, so fittings on the near side have negative depths.
 */
using Engine.Modelling;
using static PillDuel.Content.Hardware;

namespace PillDuel.Content;

/// <summary>The steel door, with no handle on this side, and the red lamp beside it.</summary>
internal static class Door
{
    private const float Width = 0.86f;
    private const float Height = 2;
    /// <summary>
    /// The depth of the leaf's near surface. The leaf is twice this thick and centred on 0, so it
    /// spans -0.03 to 0.03 and the fittings are set against it.
    /// </summary>
    private const float Face = -0.03f;

    private static readonly Vector3 _foot = Shell.OnFarWall(1.95f, 0);
    private static readonly Vector3 _lamp = new(-0.66f, 1.85f, -0.05f);
    private static readonly Vector3 _porthole = new(0, 1.52f, Face);

    /// <summary>
    /// The bulb's place in the room, by the same two offsets that Pieces applies, so it stays right
    /// if either changes.
    /// </summary>
    public static Vector3 WarningLamp => _foot + _lamp;

    public static IEnumerable<Piece> Pieces() => Leaf().Concat(Lamp().Placed(_lamp)).Placed(_foot);

    /// <summary>
    /// Behind the porthole is a dim glowing disc in place of an opening, with a steel ring round it
    /// and three bars 0.07 apart across it. The hinges stand at the edge, at heights 0.28, 1 and
    /// 1.72.
    /// </summary>
    private static Piece[] Leaf() =>
        [
            Finish.Paint.On(0x303A38, Surround(Width, Height, 0.07f, proud: 0.07f).At(0, Height / 2, 0)),
            Finish.Paint.On(
                0x6C8078,
                Part.Box(Width - 0.015f, Height - 0.015f, -2 * Face, 0.01f).At(0, Height / 2, 0),
                Surround(0.56f, 0.5f, 0.025f, proud: 0.012f).At(0, 0.68f, Face)
            ),
            Finish.Metal.On(
                Steel,
                Part.Torus(0.15f, 0.022f, 20, 6).Upright().At(_porthole),
                Panel(Width - 0.08f, 0.24f, 0.01f, 0.02f).At(0, 0.17f, Face),
                Panel(0.34f, 0.11f, 0.03f, 0.015f).At(0, 1.12f, Face),
                Panel(0.08f, 0.24f, 0.015f, 0.015f).At(-0.33f, 1.05f, Face),
                Stud(0.012f).Row(9, Vector3.Up * 0.19f).At(0.39f, 1.15f, Face).Mirrored(),
                Part.Cylinder(0.018f, 0.14f, sides: 8).Row(3, Vector3.Up * 0.72f).At(Width / 2, 1, -0.07f)
            ),
            Finish.Glow.On(0x202E26, Disc(0.14f, 0.01f).At(_porthole)),
            Finish.Metal.On(Iron, Part.Box(0.012f, 0.26f, 0.03f).Row(3, Vector3.Right * 0.07f).At(_porthole)),
        ];

    private static Piece[] Lamp()
    {
        // Used upright in two planes at once for a cage, and a little wider than the bulb: 0.066
        // against 0.052.
        var hoop = Part.Torus(0.066f, 0.005f, 12, 4);
        return
        [
            Finish.Glow.On(0xFF3018, Part.Sphere(0.052f, 12)),
            Finish.Metal.On(
                Iron,
                Disc(0.08f, 0.05f).At(0, 0, 0.03f),
                hoop,
                hoop.Turned(0, 0, 90),
                Part.Rod(new(0, 0, 0.035f), new(0, Shell.Height - _lamp.Y, 0.035f), 0.011f)
            ),
        ];
    }
}
