/*
 * Makes the flat things on the walls. Pieces puts the number plate, clock and tally on the far
 * wall, and AddLettering adds the plate's words as scene objects, since they are text and not
 * geometry; both start from _number. EyeChart is built round its own middle for a caller to place.
 */
using Engine.Modelling;
using static PillDuel.Content.Hardware;

namespace PillDuel.Content;

/// <summary>What hangs on the walls: the ward's number, a stopped clock, an eye chart and a tally of days.</summary>
internal static class Signs
{
    private const uint Ink = 0x1C201E;

    private static readonly Vector3 _number = Shell.OnFarWall(1.24f, 1.48f);

    public static IEnumerable<Piece> Pieces() =>
        [
            Finish.Paint.On(0x283430, Panel(0.3f, 0.24f, 0.02f, 0.02f)).At(_number),
            Finish.Metal.On(Steel, Stud(0.007f).AtCorners(0.26f, 0.2f).At(0, 0, -0.01f)).At(_number),
            .. Clock().Placed(Shell.OnFarWall(1.95f, 2.33f)),
            Tally().At(Shell.OnFarWall(-1.5f, 1.22f)),
        ];

    public static void AddLettering(SceneObject room)
    {
        Letter(room, "07", size: 0.14f, rise: 0.035f);
        Letter(room, "QUELLMARK", size: 0.036f, rise: -0.062f);
    }

    /// <summary>
    /// The plate's face is at -0.01, so -0.012 holds the words just in front of it.
    /// </summary>
    private static void Letter(SceneObject room, string words, float size, float rise) =>
        room.Child("Lettering", _number + new Vector3(0, rise, -0.012f))
            .Add(
                new WorldText
                {
                    Value = words,
                    CharacterSize = size,
                    Style = FontStyle.Bold,
                    Colour = Colour.FromHex(0x6C6458),
                }
            );

    private static Piece[] Clock()
    {
        var marks = Part.Box(0.008f, 0.002f, 0.026f).At(0, 0, 0.115f).Around(12);
        var hands = Hand(length: 0.075f, degrees: 100) + Hand(length: 0.115f, degrees: 130);
        // Marks and hands are laid out flat, and only then stood upright with the rim. Their lift
        // of 0.032 thereby becomes a distance from the wall, just clear of the face at 0.03.
        return
        [
            Finish.Paint.On(Cream, Disc(0.15f, 0.06f, sides: 24)),
            Finish.Paint.On(Ink, (marks + hands + Part.Torus(0.15f, 0.014f, 24, 6)).At(0, 0.032f, 0).Upright()),
        ];

        // Moved by half its length first, so that it turns about its end and not its middle.
        static Part Hand(float length, float degrees) =>
            Part.Box(0.01f, 0.004f, length).At(0, 0, length / 2).Turned(0, degrees, 0);
    }

    public static Piece[] EyeChart()
    {
        var letter = Part.Quad(1, 0.2f).Row(3, Vector3.Up * 0.4f) + Part.Quad(0.2f, 1).At(-0.4f, 0, 0);
        // Row n holds n letters, centred, and they shrink from 0.2 / 1.7 = 0.118 in the first row
        // to 0.035 in the fifth. The cast to int cuts the hash to whole quarter turns. The
        // logarithm draws the rows closer together as the letters get smaller.
        var letters =
            from row in Enumerable.Range(1, 5)
            from column in Enumerable.Range(0, row)
            let size = 0.2f / (row + 0.7f)
            select letter
                .Scaled(size)
                .Turned(0, 0, 90 * (int)(4 * Pattern.Hash(row, column)))
                .At((column - (row - 1) / 2f) * size * 1.6f, 0.22f - 0.28f * MathF.Log(row), -0.006f);
        return [Finish.Paint.On(Cream, Part.Box(0.38f, 0.66f, 0.008f)), Finish.Paint.On(Ink, letters)];
    }

    private static Piece Tally()
    {
        var five = Part.Quad(0.006f, 0.09f).Row(4, Vector3.Right * 0.02f) + Part.Quad(0.11f, 0.006f).Turned(0, 0, 28);
        // Each group tilts about its own middle, because it is turned before it is moved. Six
        // films off the wall also keeps it in front of the bare patches in Shell, which lie at
        // four.
        var fives = Enumerable
            .Range(0, 4)
            .Select(index =>
                five.Turned(0, 0, 20 * Pattern.Hash(index) - 10)
                    .At((index - 2) * 0.125f, 0.03f * Pattern.Hash(index, 1), -6 * Film)
            );
        return Finish.Paint.On(Ink, fives);
    }
}
