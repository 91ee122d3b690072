using Engine.Modelling;
using static PillDuel.Content.Hardware;

namespace PillDuel.Content;

/// <summary>The floor with its drain, the tiled walls and the ceiling.</summary>
internal static class Shell
{
    /// <summary>The room is square, and its walls are this far from the table's centre.</summary>
    public const float Reach = 2.7f;

    public const float Height = 3;

    private const float Tile = Finish.TileSize;
    private const uint Plaster = 0x4C4C42;

    private static readonly Vector3 _drain = new(-1.05f, 0, -0.45f);

    /// <summary>The bands of a wall, from the floor up, in rows of tiles.</summary>
    private static readonly (int From, int To, uint Glaze)[] _bands =
    [
        (0, 6, 0x5C8474),
        (6, 7, 0x283C38),
        (7, 20, 0xB4C4B0),
    ];

    /// <summary>Tiles that have fallen off each wall, by column from its middle and row.</summary>
    private static readonly (int Column, int Row)[] _fallen = [(-8, 9), (-9, 9), (-8, 8), (6, 13), (-14, 4), (15, 15)];

    public static IEnumerable<Piece> Pieces() =>
        [
            Finish.WallTiles.On(Part.Join(_bands.Select(Band)).Around(4).Tinted(Damp)),
            Finish.Paint.On(Plaster, Part.Join(_fallen.Select(Gap)).Around(4)),
            Finish.Paint.On(Plaster, Part.Quad(2 * Reach, 2 * Reach).Turned(-90, 0, 0).At(0, Height, 0)),
            Finish.Paint.On(Rubber, Part.Box(2 * Reach, 0.1f, 0.04f, 0.015f).At(0, 0.05f, Reach).Around(4)),
            Finish.FloorTiles.On(0x74807A, Part.Grid(2 * Reach, 2 * Reach, 24, 24).Turned(90, 0, 0).Tinted(Seepage)),
            .. Drain().Placed(_drain),
        ];

    /// <summary>A place on the wall behind the opponent.</summary>
    public static Vector3 OnFarWall(float x, float y) => new(x, y, Reach);

    private static Part Band((int From, int To, uint Glaze) band)
    {
        var rows = band.To - band.From;
        return Part.Grid(2 * Reach, rows * Tile, columns: 36, (rows + 2) / 3)
            .At(OnFarWall(0, (band.From + band.To) * Tile / 2))
            .Mapped(vertex => new(vertex.Position.X, vertex.Position.Y))
            .Tinted(Colour.FromHex(band.Glaze));
    }

    private static Part Gap((int Column, int Row) tile) =>
        Part.Quad(Tile, Tile).At((tile.Column + 0.5f) * Tile, (tile.Row + 0.5f) * Tile, Reach - 4 * Film);

    /// <summary>Runs down from the ceiling in streaks, and creeps up from the floor.</summary>
    private static Colour Damp(Vertex vertex)
    {
        var place = vertex.Position;
        var streak = Pattern.Solid(Vector3.Scale(place, new(5, 0.5f, 5))) + 0.12f * MathF.Abs(place.Y - 1.1f);
        return Colour.Lerp(Colour.White, Colour.FromHex(0x685C40), Pattern.Ramp(0.45f, 1.05f, streak));
    }

    private static Colour Seepage(Vertex vertex)
    {
        var stain =
            Pattern.Solid(vertex.Position * 1.7f) + Pattern.Ramp(0.8f, 0, Vector3.Distance(vertex.Position, _drain));
        return Colour.Lerp(Colour.White, Colour.FromHex(0x907858), Pattern.Ramp(0.4f, 1.3f, stain));
    }

    private static Piece[] Drain() =>
        [
            Finish.Paint.On(0x050606, Part.Cylinder(0.12f, 0.004f)),
            Finish.Metal.On(Steel, Part.Torus(0.125f, 0.014f, wireSides: 4), Part.Torus(0.06f, 0.008f, 16, 4)),
            Finish.Metal.On(Steel, Part.Box(0.012f, 0.012f, 0.24f).Around(7)),
        ];
}
