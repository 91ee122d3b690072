/*
 * Models a console's cabinet in two parts, since the case stays still while the drawer moves. Both
 * are built opening towards -Z, with the foot's middle as origin, and then turned by Facing to
 * suit their side. ConsoleAssets makes each into a model of its own, and PatientConsole slides the
 * drawer by DrawerTravel and hangs the offers at OfferPlaces. Most heights derive from Deck and
 * Height, so that the drawer clears the plinth below and the lid above.
 */
using Engine.Modelling;
using static PillDuel.Content.Hardware;

namespace PillDuel.Content;

/// <summary>The steel box of a console, about the middle of its foot, and the drawer that slides out of its side.</summary>
internal static class Cabinet
{
    public const float Height = 0.17f;

    /// <summary>Its width, and its depth.</summary>
    public const float Size = 0.31f;

    /// <summary>How high the drawer's floor is: enough to clear the rim of the pill tray.</summary>
    public const float Deck = 0.032f;

    /// <summary>
    /// Slightly less than Size, so an open drawer keeps its last 0.005 within the case.
    /// </summary>
    public const float DrawerTravel = 0.305f;

    private const float Wall = 0.01f;
    /// <summary>
    /// The room between the walls, less 0.002 of play on each side: 0.31 - 0.02 - 0.004 = 0.286.
    /// </summary>
    private const float Inside = Size - 2 * Wall - 0.004f;
    /// <summary>
    /// Four offers stand two by two, 0.068 either side of the middle: place 1 gives (0.5, -0.5) and
    /// so x = 0.068, z = -0.068. Two spacings make 0.272, exactly the inner width of the drawer's
    /// rim.
    /// </summary>
    private const float OfferSpacing = 0.136f;
    private const uint Enamel = 0x5E706C;

    /// <summary>Where the offers stand in the drawer.</summary>
    public static IEnumerable<Vector3> OfferPlaces =>
        Enumerable
            .Range(0, 4)
            .Select(place => new Vector3(place % 2 - 0.5f, 0, place / 2 - 0.5f) * OfferSpacing + Vector3.Up * Deck);

    public static IEnumerable<Piece> Pieces(Side side) => Case(side).Placed(default, Facing(side));

    /// <summary>
    /// The box is turned to its side but the pads are not. The places form a square about the
    /// middle, which a quarter turn maps onto itself, so pads and offers still fit.
    /// </summary>
    public static IEnumerable<Piece> Drawer(Side side) =>
        [
            .. DrawerBox(side).Placed(default, Facing(side)),
            .. OfferPlaces.SelectMany(place => Table.Pad(OfferSpacing - 0.01f, side).Placed(place)),
        ];

    /// <summary>The case and the drawer are modelled opening towards -Z.</summary>
    private static Vector3 Facing(Side side) => new(0, -90 * side.Inwards.X, 0);

    private static Piece[] Case(Side side)
    {
        const float Plinth = Deck - 0.01f;
        // One wall serves three times: mirrored for the two sides and turned for the back. The
        // fourth side stays open for the drawer.
        var wall = Part.Box(Wall, Height - Wall, Size, 0.003f).At((Size - Wall) / 2, (Height - Wall) / 2, 0);
        var lid = Part.Extrude(Outline.Rectangle(Size + 0.008f, Size + 0.008f, 0.012f), Wall, 0.004f);
        var rivets = Stud(0.005f).AtCorners(Size - 0.025f, Size - 0.025f).Turned(90, 0, 0);
        return
        [
            Finish.Paint.On(Enamel, wall.Mirrored(), wall.Turned(0, -90, 0), lid.At(0, Height - Wall / 2, 0)),
            Finish.Paint.On(Rubber, Part.Box(Size + 0.006f, Plinth, Size + 0.006f, 0.004f).At(0, Plinth / 2, 0)),
            Finish.Metal.On(Steel, rivets.At(0, Height, 0)),
            .. Table.Pad(Size - 0.06f, side).Placed(Vector3.Up * Height),
            Finish.Matt.On(Rubber, Part.Box(0.21f, 0.003f, 0.008f).Row(12, Vector3.Forward * 0.018f).At(0, Height, 0)),
        ];
    }

    private static Piece[] DrawerBox(Side side)
    {
        // The front runs from 0.024 to 0.158, which leaves 0.002 above the plinth's top at 0.022
        // and 0.002 below the lid's underside at 0.16.
        const float FrontHeight = Height - Deck - 0.004f;
        var front = new Vector3(0, Deck - 0.008f + FrontHeight / 2, -Size / 2);
        var handle = Pipe(
            0.005f,
            0.012f,
            new(-0.05f, 0, 0),
            new(-0.05f, 0, -0.026f),
            new(0.05f, 0, -0.026f),
            new(0.05f, 0, 0)
        );
        var rim = Frame(
            Inside - 0.014f,
            Inside - 0.014f,
            0.004f,
            new(0.007f, -0.008f),
            new(0.007f, 0.018f),
            new(0, 0.018f),
            new(0, 0)
        );
        return
        [
            Finish.Metal.On(Iron, Part.Box(Inside - 0.004f, 0.008f, Inside).At(0, Deck - 0.004f, 0)),
            Finish.Metal.On(
                Steel,
                rim.At(0, Deck, 0),
                Part.Box(0.008f, 0.008f, Size - Wall).At(Inside / 2 - 0.004f, Deck - 0.005f, -Wall / 2).Mirrored(),
                handle.At(front + Vector3.Down * 0.018f),
                Surround(0.07f, 0.026f, 0.004f, proud: 0.008f).At(front + Vector3.Up * 0.028f),
                Stud(0.004f).AtCorners(Inside - 0.025f, FrontHeight - 0.025f).At(front + Vector3.Back * 0.006f)
            ),
            Finish.Paint.On(side.Livery, Panel(Inside, FrontHeight, 0.012f, 0.008f).At(front)),
            Finish.Paint.On(Cream, Part.Quad(0.07f, 0.026f).At(front + new Vector3(0, 0.028f, -0.007f))),
        ];
    }
}
