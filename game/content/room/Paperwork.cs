/*
 * Models the clipboard with its form, and the paper cup, as pieces that Room merges into the
 * furniture. The clipboard is built flat round its own origin and then turned and set on the table
 * top as a whole. Board, sheet, print and thumb mark are stacked in steps of Film, so that no two
 * faces share a height.
 */
using Engine.Modelling;
using static PillDuel.Content.Hardware;

namespace PillDuel.Content;

/// <summary>The consent form at the player's elbow, signed with a thumb, and a paper cup at the opponent's.</summary>
internal static class Paperwork
{
    private const float Board = 0.004f;
    /// <summary>
    /// The top of the paper, which is two films thick and rests on the board: 0.004 + 0.001 =
    /// 0.005.
    /// </summary>
    private const float Sheet = Board + 2 * Film;
    private const int Lines = 9;
    private const uint Paper = 0xB0AC98;

    public static IEnumerable<Piece> Pieces() =>
        [
            .. Clipboard().Placed(new(-0.585f, Stage.TableTop, -0.385f), new(0, -16, 0)),
            Cup().At(new(-0.49f, Stage.TableTop, 0.44f)),
        ];

    private static Piece[] Clipboard()
    {
        // Nine lines of small print, 0.011 apart, run from z = 0.045 down to -0.043. All start at
        // the same left edge, and the hash shortens each by its own amount, like the ragged end of
        // a text.
        var small = Enumerable
            .Range(0, Lines)
            .Select(line => Print(-0.058f, 0.045f - line * 0.011f, 0.116f - 0.04f * Pattern.Hash(line), 0.003f));
        var thumb = Part.Plate(Outline.Polygon(12, 0.009f)).Scaled(1, 1, 1.4f).Turned(0, 25, 0);
        return
        [
            Finish.Paint.On(
                0x5C4430,
                Part.Extrude(Outline.Rectangle(0.165f, 0.235f, 0.01f), Board).At(0, Board / 2, 0)
            ),
            Finish.Paint.On(Paper, Part.Box(0.145f, 2 * Film, 0.205f).Turned(0, 2, 0).At(0, Board + Film, -0.005f)),
            Finish.Paint.On(
                0x4C504C,
                [.. small, Print(-0.035f, 0.066f, 0.07f, 0.009f), Print(-0.01f, -0.09f, 0.068f, 0.0015f)]
            ),
            Finish.Paint.On(0x843028, thumb.At(0.028f, Sheet + 2 * Film, -0.078f)),
            Finish.Metal.On(
                Steel,
                Part.Box(0.07f, 0.008f, 0.022f, 0.003f).At(0, Sheet + 0.003f, 0.098f),
                Part.Torus(0.012f, 0.002f, 12, 4).Turned(-25, 0, 0).At(0, Sheet + 0.012f, 0.112f)
            ),
        ];
    }

    /// <summary>
    /// A quad stands upright, so it is laid flat here. It is placed by its middle, hence the half
    /// length: a left edge of -0.035 and a length of 0.07 give a middle at 0.
    /// </summary>
    private static Part Print(float left, float z, float length, float weight) =>
        Part.Quad(length, weight).Turned(90, 0, 0).At(left + length / 2, Sheet + Film, z);

    /// <summary>
    /// The section climbs the outside, crosses the rim and comes down inside to a floor at 0.005,
    /// where it ends on the axis and so closes the cup. The torus rolls the rim.
    /// </summary>
    private static Piece Cup() =>
        Finish.Paint.On(
            Paper,
            Part.Lathe(
                [new(0.024f, 0), new(0.035f, 0.085f), new(0.033f, 0.085f), new(0.023f, 0.005f), new(0, 0.005f)],
                16
            ),
            Part.Torus(0.035f, 0.002f, 16, 4).At(0, 0.085f, 0)
        );
}
