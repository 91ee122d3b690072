/*
 * Builds a rack and fills it with bottles, whose presence, colour and size all come from one hash
 * of board and place.
 */
using Engine.Modelling;
using static PillDuel.Content.Hardware;

namespace PillDuel.Content;

/// <summary>A rack of stock bottles against a wall at z = 0.</summary>
internal static class Shelves
{
    private const float Width = 1.1f;
    private const float Depth = 0.32f;
    private const float Pitch = 0.42f;
    private const int Boards = 4;
    private const int PlacesOnBoard = 7;

    private static readonly uint[] _glass = [0x6C4420, 0x34483C, 0xA8A490, 0x58381C];

    public static IEnumerable<Piece> Pieces() => Rack().Placed(Vector3.Back * (Depth / 2));

    private static Piece[] Rack()
    {
        const float Height = Pitch * Boards + 0.2f;
        var posts = Part.Box(0.03f, Height, 0.03f)
            .At(Width / 2, Height / 2, 0)
            .Row(2, Vector3.Forward * (Depth - 0.03f));
        // The row is centred, so this lift puts the boards at 0.42, 0.84, 1.26 and 1.68, the
        // multiples of Pitch on which the stock is stood.
        var boards = Part.Box(Width, 0.03f, Depth).Row(Boards, Vector3.Up * Pitch).At(0, Pitch * (Boards + 1) / 2, 0);
        var jar = Part.Lathe(
            [new(0.05f, 0), new(0.05f, 0.13f), new(0.025f, 0.16f), new(0.025f, 0.2f), new(0, 0.2f)],
            8,
            50
        );
        // A place with luck of 0.3 or less stays empty. Luck of 0.5 gives 50 % 4 = 2, the third
        // glass, and a scale of 0.9. The jar's profile starts at height 0, so scaling leaves its
        // foot on the board, half a thickness above the board's middle.
        var stock =
            from board in Enumerable.Range(1, Boards)
            from place in Enumerable.Range(0, PlacesOnBoard)
            let luck = Pattern.Hash(board, place)
            where luck > 0.3f
            select Finish
                .Paint.On(_glass[(int)(luck * 100) % _glass.Length], jar.Scaled(0.5f + 0.8f * luck))
                .At(new(((place + 0.5f) / PlacesOnBoard - 0.5f) * Width, board * Pitch + 0.015f, 0));
        return [Finish.Paint.On(Cream, posts.Mirrored(), boards), .. stock];
    }
}
