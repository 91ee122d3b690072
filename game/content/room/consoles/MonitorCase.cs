/*
 * Models the housing that holds a console's screen, and the foot beneath it. The housing is built
 * about the middle of the screen, with -Z towards the viewer, then leaned and moved to Place; the
 * foot stays level on the table. PatientConsole sets its live picture with the same Place and
 * Lean, so the picture stays on the glass only while both use these values.
 */
using Engine.Modelling;
using static PillDuel.Content.Hardware;

namespace PillDuel.Content;

/// <summary>The housing of a monitor, which leans on the front of its cabinet. It is modelled about the middle of its screen.</summary>
internal static class MonitorCase
{
    private const float Bezel = 0.014f;
    private const float Depth = 0.045f;

    /// <summary>
    /// VitalsMonitor scales its picture to this width, so a change of proportions here needs one in
    /// its layout too.
    /// </summary>
    public static Vector2 Screen { get; } = new(0.234f, 0.158f);

    public static Vector3 Lean { get; } = new(33, 0, 0);

    /// <summary>Where the turn lamp sits, on top of the housing.</summary>
    public static Vector3 LampPlace { get; } = new(0, Screen.Y / 2 + Bezel + 0.004f, 0.016f);

    /// <summary>
    /// Kept out of Pieces because the lamp needs its own renderer, whose glow changes with the
    /// turn.
    /// </summary>
    public static Part Lamp => Part.Capsule(0.013f, 0.11f, sides: 12).Turned(0, 0, 90);

    /// <summary>The middle of the screen, from the foot of the cabinet.</summary>
    public static Vector3 Place(Side side) => new Vector3(0, 0.107f, -0.233f) + side.Inwards * 0.034f;

    public static IEnumerable<Piece> Pieces(Side side, Finish glass) =>
        [.. Housing(side, glass).Placed(Place(side), Lean), .. Foot().Placed(Place(side) with { Y = 0 })];

    private static Piece[] Housing(Side side, Finish glass)
    {
        var bezel = Frame(
            Screen.X,
            Screen.Y,
            0.012f,
            new(Bezel, -0.012f),
            new(Bezel, 0.009f),
            new(0.005f, 0.009f),
            new(0, 0)
        );
        // The back is 0.002 smaller than the bezel on each side, 0.258 by 0.182, so the bezel
        // overlaps it.
        var outside = Screen + Vector2.One * (2 * Bezel - 0.004f);
        // The glass lies Film behind z = 0, the plane of the live picture, so that the two don't
        // coincide.
        return
        [
            glass.On(side.Phosphor, Part.Quad(Screen.X, Screen.Y).MappedOnce().At(0, 0, Film)),
            Finish.Paint.On(side.Livery, bezel.Upright()),
            Finish.Paint.On(0x4C544E, Panel(outside.X, outside.Y, Depth, 0.022f).At(0, 0, Depth / 2 + 0.002f)),
            Finish.Metal.On(Iron, Part.Box(0.016f, 0.03f, 0.032f, 0.005f).At(LampPlace).Row(2, Vector3.Right * 0.105f)),
        ];
    }

    private static Piece[] Foot()
    {
        // The front face of the foot: its box is 0.15 deep and centred 0.075 behind this, and the
        // knobs and slots are set on the same plane.
        const float Front = -0.046f;
        const float Height = 0.03f;
        var knob = Disc(0.007f, 0.016f, sides: 10);
        return
        [
            Finish.Paint.On(
                0x4C544E,
                Part.Box(Screen.X + 0.02f, Height, 0.15f, 0.005f).At(0, Height / 2, Front + 0.075f)
            ),
            Finish.Paint.On(Rubber, Part.Box(Screen.X - 0.03f, 0.09f, 0.07f).At(0, 0.06f, 0.055f)),
            Finish.Metal.On(Steel, knob.Row(3, Vector3.Right * 0.026f).At(0.08f, Height / 2 - 0.002f, Front)),
            Finish.Paint.On(
                Rubber,
                Part.Box(0.004f, 0.014f, 0.002f).Row(9, Vector3.Right * 0.009f).At(-0.075f, Height / 2, Front)
            ),
        ];
    }
}
