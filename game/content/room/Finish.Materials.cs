/*
 * Paints the textures of the ward's surfaces from noise, scratches and ruled lines, and wraps each
 * in a material. Finish holds these methods as makers and runs each one once, when its material is
 * first asked for. Finish.Prepare may run several at the same time on background tasks, so they
 * work only with constants and their own locals. Both kinds of tile go through Tiles and differ in
 * size, roughness and shade.
 */
using Engine.Modelling;
using static Engine.Modelling.Pattern;

namespace PillDuel.Content;

internal sealed partial class Finish
{
    /// <summary>The side of a wall tile, in metres.</summary>
    public const float TileSize = 0.15f;

    private const int WallTilesAcross = 8;
    /// <summary>
    /// Has to be even: the chequer of QuarryTiles alternates by column and row, and with an odd
    /// count two like tiles would meet where the texture repeats.
    /// </summary>
    private const int FloorTilesAcross = 4;

    private static Material ChippedPaint()
    {
        // The chips come from a fine noise weighted 0.6 and a coarse one weighted 0.4. If both
        // stay within 0 to 1, the fine one alone cannot reach the threshold of 0.75, so chips
        // gather where the coarse one is high. The narrow ramp, 0.75 to 0.78, keeps their edges
        // sharp.
        var wear = new TextureBuilder(256, Colour.White)
            .Blotches(Colour.FromHex(0x8C7C60), cover: 0.4f, between: (0.4f, 0.85f), cells: 4)
            .Layer(
                Colour.FromHex(0x50443C),
                uv => 0.6f * Ramp(0.75f, 0.78f, 0.6f * Fractal(uv, 40, 2, seed: 3) + 0.4f * Value(uv, 5, seed: 4))
            )
            .Scratches(40, length: 0.16f, width: 0.002f, Colour.FromHex(0x585450, 0.6f));
        return new Material
        {
            BaseMap = wear.ToTexture("Chipped paint"),
            Tiling = Vector2.One * 3.6f,
            Roughness = 0.5f,
        };
    }

    private static Material ScratchedSteel()
    {
        var wear = new TextureBuilder(512)
            .PaintGrey(uv => 0.6f + 0.08f * Streaks(uv, 6, 400) + 0.22f * Fractal(uv, 4, octaves: 3, seed: 1))
            .Blotches(Colour.FromHex(0x6A5C48), cover: 0.4f, between: (0.55f, 0.75f), cells: 7, seed: 2)
            .Scratches(260, length: 0.2f, width: 0.0008f, Colour.White with { A = 0.75f })
            .Scratches(70, length: 0.12f, width: 0.0012f, Colour.FromHex(0x484440, 0.7f), seed: 1);
        return new Material
        {
            BaseMap = wear.ToTexture("Scratched steel"),
            Tiling = Vector2.One * 1.4f,
            Metallic = 0.55f,
            Roughness = 0.53f,
        };
    }

    private static Material GlazedTiles() =>
        Tiles(size: 512, WallTilesAcross, TileSize, roughness: 0.3f, (column, row) => 0.8f + 0.2f * Hash(column, row));

    private static Material QuarryTiles() =>
        Tiles(
            size: 256,
            FloorTilesAcross,
            2 * TileSize,
            roughness: 0.42f,
            (column, row) => ((column + row) % 2 == 0 ? 0.9f : 0.55f) + 0.1f * Hash(column, row)
        );

    private static Material Tiles(int size, int across, float side, float roughness, Func<int, int, float> shade)
    {
        // Height is 0 in the grout and 1 on the face of a tile. It serves twice, for the normal
        // map and for the colour of the grout, so it is painted first.
        var heights = new TextureBuilder(size).PaintGrey(uv => Ramp(0.01f, 0.06f, ToGrout(uv)));
        // Grime gathers near the grout, for the middle of a tile lowers its noise by 0.25. The
        // grout is laid last, so that it covers grime and scratches alike.
        var colours = new TextureBuilder(size)
            .PaintGrey(uv => shade((int)(uv.X * across), (int)(uv.Y * across)))
            .Layer(Colour.FromHex(0x6C5C3C), uv => 0.55f * Ramp(0.45f, 0.85f, Fractal(uv, 5) + 0.1f - ToGrout(uv) / 2))
            .Scratches(16, length: 0.14f, width: 0.002f, Colour.FromHex(0x302C24))
            .Layer(Colour.FromHex(0x38382C), uv => Ramp(0.5f, 0.1f, heights[uv].R));
        // One texture spans all its tiles: 8 of 0.15 metres on the wall or 4 of 0.3 on the floor,
        // 1.2 metres either way.
        return new Material
        {
            BaseMap = colours.ToTexture("Tiles"),
            NormalMap = heights.Normals(0.003f).ToTexture("Tile edges"),
            Tiling = Vector2.One / (across * side),
            Roughness = roughness,
        };

        // Distance to the nearest edge of the tile, in tile widths: 0 at the edge, 0.5 in the
        // middle. With 4 across, (0.3, 0.1) lies at (0.2, 0.4) in its tile, so the result is 0.5 -
        // 0.3 = 0.2.
        float ToGrout(Vector2 uv) =>
            0.5f - MathF.Max(MathF.Abs(uv.X * across % 1 - 0.5f), MathF.Abs(uv.Y * across % 1 - 0.5f));
    }

    /// <summary>Covers the pill tray exactly once: dark, so that white pills stand out, and ruled like a specimen dish.</summary>
    private static Material RuledEnamel()
    {
        const int Columns = 14;
        const int Rows = 8;
        var ink = Colour.FromHex(0x8CA89C, 0.16f);
        var enamel = new TextureBuilder(512, 256).Paint(uv =>
            Colour.Lerp(Colour.FromHex(0x16282A), Colour.FromHex(0x243E3E), Fractal(uv, 5))
        );
        // The counter is a float because whole numbers would divide to 0. Counting from 1 to 13
        // leaves the tray's own edges unruled.
        for (float column = 1; column < Columns; column++)
        {
            enamel.Stroke(new(column / Columns, 0), new(column / Columns, 1), width: 0.001f, ink);
        }

        for (float row = 1; row < Rows; row++)
        {
            enamel.Stroke(new(0, row / Rows), new(1, row / Rows), width: 0.003f, ink);
        }

        // The dark border comes last, so that it dims lines and scratches too. FromMiddle is at
        // most 0.5, short of the ramp's end at 0.52, so the border never reaches its full 0.7.
        enamel
            .Scratches(130, length: 0.14f, width: 0.001f, Colour.FromHex(0x98A8A0, 0.3f), seed: 5)
            .Layer(Colour.FromHex(0x080E0E), uv => 0.7f * Ramp(0.42f, 0.52f, FromMiddle(uv)));
        return new Material { BaseMap = enamel.ToTexture("Ruled enamel", TextureWrap.Clamp), Roughness = 0.9f };

        static float FromMiddle(Vector2 uv) => MathF.Max(MathF.Abs(uv.X - 0.5f), MathF.Abs(uv.Y - 0.5f));
    }
}
