/*
 * Builds the drip stand as fixed geometry, with no state. Stand draws in a frame that starts at
 * the foot of the pole, and Bag in one centred on the bag. Pieces hangs the bag in the stand's
 * frame first, then moves and turns both together to their place on the floor.
 */
using Engine.Modelling;
using static PillDuel.Content.Hardware;

namespace PillDuel.Content;

/// <summary>The drip stand at the opponent's shoulder, with a half-empty bag and its line looped back.</summary>
internal static class DripStand
{
    private const float Height = 1.52f;
    private const float Arm = 0.13f;

    private static readonly Vector3 _foot = new(-0.66f, 0, 0.92f);

    /// <summary>
    /// The bag's middle lands at 1.52 - 0.18 = 1.34, so its backing, 0.1325 taller than that, ends
    /// at about 1.47, where the hook dips.
    /// </summary>
    public static IEnumerable<Piece> Pieces() =>
        Stand().Concat(Bag().Placed(new(Arm, Height - 0.18f, 0))).Placed(_foot, new(0, -12, 0));

    private static Piece[] Stand()
    {
        var hook = Cable(
            0.004f,
            new(0, Height - 0.02f, 0),
            new(Arm * 0.6f, Height, 0),
            new(Arm, Height - 0.05f, 0),
            new(Arm + 0.03f, Height - 0.02f, 0)
        );
        // Leg and castor are each drawn once, at x = 0.26, and copied by the same count; change
        // both together.
        return
        [
            Finish.Metal.On(
                Steel,
                Part.Rod(Vector3.Up * 0.1f, Vector3.Up * 1.1f, 0.013f),
                Part.Rod(Vector3.Up, Vector3.Up * Height, 0.008f),
                hook.Mirrored(),
                Part.Rod(Vector3.Up * 0.14f, new(0.26f, 0.07f, 0), 0.012f, 6).Around(5)
            ),
            Finish.Paint.On(
                Rubber,
                Disc(0.03f, 0.025f, 10).At(0.26f, 0.03f, 0).Around(5),
                Part.Cylinder(0.02f, 0.05f, 0.005f, 10).At(0, 1.1f, 0)
            ),
        ];
    }

    private static Piece[] Bag()
    {
        var bag = Part.Box(0.11f, 0.2f, 0.06f, 0.028f, steps: 2).Scaled(1, 1, 0.7f);
        // The bag is 0.06 * 0.7 / 2 = 0.021 deep on each side, so the label at -0.022 and its
        // lines at -0.023 stay visible in front. The tube ends at -Arm, which is the pole in the
        // stand's frame.
        return
        [
            Finish.Paint.On(0x9CA89C, Panel(0.115f, 0.235f, 0.004f, 0.02f).At(0, 0.015f, 0)),
            Finish.Paint.On(bag.Tinted(vertex => Colour.FromHex(vertex.Position.Y > 0 ? 0xB0B8A4u : 0xB09040u))),
            Finish.Paint.On(0xD8D8C8, Part.Quad(0.052f, 0.07f).At(0, 0.01f, -0.022f)),
            Finish.Paint.On(0x586860, Part.Quad(0.04f, 0.004f).Row(4, Vector3.Up * 0.014f).At(0, 0.01f, -0.023f)),
            Finish.Paint.On(
                0xB0A478,
                Part.Capsule(0.011f, 0.07f, 8).At(0, -0.15f, 0),
                Cable(
                    0.003f,
                    new(0, -0.1f, 0),
                    new(0.01f, -0.45f, 0),
                    new(-0.03f, -0.85f, 0),
                    new(-Arm, -0.75f, -0.015f),
                    new(-Arm, -0.26f, -0.015f)
                )
            ),
        ];
    }
}
