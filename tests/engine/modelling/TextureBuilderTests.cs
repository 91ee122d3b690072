/*
 * Checks painted textures by sampling single points whose colour or value can be worked out
 * beforehand.
 */
using Engine.Modelling;

namespace Engine.Tests;

public sealed class TextureBuilderTests
{
    [Fact]
    public void Noise_tiles()
    {
        var here = new Vector2(0.03f, 0.98f);
        // One whole tile across and one down, so a repeating pattern must give the same value.
        var there = here + new Vector2(1, -1);

        Near.Equal(Pattern.Fractal(here, 5), Pattern.Fractal(there, 5));
        Near.Equal(Pattern.Cellular(here, 5).Border, Pattern.Cellular(there, 5).Border);
    }

    [Fact]
    public void A_stroke_that_leaves_one_edge_returns_at_the_other()
    {
        // The stretch from 1 to 1.2 comes back as 0 to 0.2, which covers 0.1 and leaves 0.5 alone.
        var canvas = new TextureBuilder(32, Colour.Black).Stroke(new(0.8f, 0.5f), new(1.2f, 0.5f), 0.1f, Colour.Red);

        Assert.Equal(Colour.Red, canvas[new Vector2(0.1f, 0.5f)]);
        Assert.Equal(Colour.Black, canvas[new Vector2(0.5f, 0.5f)]);
    }

    [Fact]
    public void An_icon_keeps_its_colour_where_it_is_clear()
    {
        var notched = Stencil.Polygon(new(0, 0), new(1, 0), new(0.5f, 1)) - Stencil.Circle(0.5f, 0, 0.2f);
        var canvas = new TextureBuilder(32).Fill(notched, Colour.Red);

        Assert.Equal(Colour.Red, canvas[new Vector2(0.5f, 0.5f)]);
        // This point is 0.1 from the centre of the 0.2 notch. It stays red at zero alpha, because
        // filtering blends neighbouring pixels and another colour would bleed into the rim.
        Assert.Equal(Colour.Red with { A = 0 }, canvas[new Vector2(0.5f, 0.1f)]);
    }

    [Fact]
    public void Normals_lean_downhill()
    {
        var normal = new TextureBuilder(32).PaintGrey(uv => uv.X).Normals(depth: 1)[new Vector2(0.5f, 0.5f)];

        // Grey rises by 1 across the width, so the normal is (-1, 0, 1) / √2. Packed into 0 to 1,
        // red is 0.5 - 0.354 = 0.146.
        Near.Equal(0.5f - MathF.Sqrt(0.125f), normal.R);
        Near.Equal(0.5f, normal.G);
    }
}
