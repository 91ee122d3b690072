/*
 * Models the chair in millimetres, one half of the frame and ribs at a time, and mirrors them
 * across X = 0. Ironwork.ToMesh then splits the result into bare steel and tinted vinyl.
 */
using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>A tubular steel chair with a high, padded back, in figure space.</summary>
internal static class Chair
{
    private const float Recline = -13;

    private static readonly Colour _vinyl = Colour.FromHex(0x3C4A44);

    public static Mesh Model()
    {
        Vector3[] back = [new(235, 0, -290), new(235, 420, -210), new(235, 1170, -385), new(0, 1170, -385)];
        Vector3[] front = [new(235, 400, -210), new(235, 400, 230), new(235, 0, 250)];
        var frame = Part.Tube(Curves.Rounded(back, 80, steps: 8), 15) + Part.Tube(Curves.Rounded(front, 60), 15);
        // Ribs 76 mm wide stand 74 mm apart, so neighbours overlap by 2 mm. The first spans -1 to
        // 75, which also closes the seam with its mirror image.
        var ribs = Part.Join(
            Enumerable.Range(0, 3).Select(i => Part.Box(76, 520, 55, bevel: 24, steps: 2).At(37 + 74 * i, 0, 0))
        );
        return Ironwork.ToMesh(
            "Chair",
            metal: [frame.Mirrored()],
            painted:
            [
                Part.Box(460, 60, 440, bevel: 25, steps: 2).At(0, 425, 10).Tinted(_vinyl),
                ribs.Mirrored().Turned(Recline, 0, 0).At(0, 860, -305).Tinted(_vinyl),
            ]
        );
    }
}
