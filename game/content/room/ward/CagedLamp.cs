/*
 * Models the hanging lamp about the middle of its bulb, and Pieces then moves it all to
 * Stage.Lamp. The bulb and the shade's lining use a glowing finish, and the rest is painted or
 * metal.
 */
using Engine.Modelling;
using static PillDuel.Content.Hardware;

namespace PillDuel.Content;

/// <summary>The lamp over the table: a bare bulb in a wire cage, under an enamel shade.</summary>
internal static class CagedLamp
{
    private const float Rim = 0.21f;

    public static IEnumerable<Piece> Pieces() => AboutTheBulb().Placed(Stage.Lamp);

    private static Piece[] AboutTheBulb()
    {
        // The distance from bulb to ceiling, so the rod and its mount still reach if the lamp is
        // moved.
        var ceiling = Shell.Height - Stage.Lamp.Y;
        // Used twice: inside out as the lit lining, and 0.003 higher as the enamel outside.
        var shade = Part.Lathe(
            Outline.Through([new(Rim, 0.02f), new(0.17f, 0.08f), new(0.08f, 0.135f), new(0.04f, 0.15f)], 3)
        );
        // One wire from under the shade to the axis below the bulb. Eight copies meet there, and
        // the two hoops pass through its bends at radius 0.1 and 0.07.
        var rib = Cable(0.003f, new(0.1f, 0.11f, 0), new(0.1f, -0.01f, 0), new(0.07f, -0.08f, 0), new(0, -0.11f, 0));
        return
        [
            Finish.Glow.On(0xFFF0D0, Part.Sphere(0.048f, 16), Part.Cylinder(0.022f, 0.1f, sides: 10).At(0, 0.06f, 0)),
            Finish.Glow.On(0x8C7450, shade.InsideOut()),
            Finish.Paint.On(0x4C7060, shade.At(0, 0.003f, 0), Part.Torus(Rim, 0.006f, 24, 6).At(0, 0.02f, 0)),
            Finish.Paint.On(Rubber, Part.Rod(Vector3.Up * 0.2f, Vector3.Up * ceiling, 0.006f)),
            Finish.Metal.On(
                Iron,
                rib.Around(8),
                Part.Torus(0.1f, 0.003f, 20, 4).At(0, -0.01f, 0),
                Part.Torus(0.07f, 0.003f, 20, 4).At(0, -0.08f, 0),
                Part.Cylinder(0.045f, 0.08f, 0.015f, 12).At(0, 0.18f, 0),
                Part.Cylinder(0.07f, 0.05f, sides: 12).At(0, ceiling, 0)
            ),
        ];
    }
}
