/*
 * Tests colour conversion, interpolation, packing and blending against known values and round
 * trips. Most checks go through Near.Equal because the conversions are floating-point, while
 * Assert.Equal is kept for results that must match exactly. Hue has two scales here: HSV counts it
 * as a fraction of a turn and HCL in degrees. The blend tests pass the source first and the
 * backdrop second, an order that matters for modes such as Divide.
 */
using CsCheck;

namespace Ketterlin.Tests;

public sealed class ColourTests
{
    [Theory]
    [InlineData("#FF0000", 0, 1, 1)]
    [InlineData("FF8000", 0.08366f, 1, 1)]
    [InlineData("#336633CC", 1 / 3f, 0.5f, 0.4f)]
    [InlineData("0000ff", 2 / 3f, 1, 1)]
    [InlineData("FF00FF", 5 / 6f, 1, 1)]
    [InlineData("FF0033", 29 / 30f, 1, 1)]
    [InlineData("666666", 0, 0, 0.4f)]
    [InlineData("000000", 0, 0, 0)]
    public void Hex_text_gives_hue_saturation_and_value(string hex, float hue, float saturation, float value)
    {
        // A hue below zero is moved up one turn: FF0033 gives -0.2 / 6, which becomes 29/30.
        // FF8000 gives (128 / 255) / 6, or 0.08366.
        var hsv = new HSVColour(hex);
        Near.Equal(new Vector4(hue, saturation, value, 1), new Vector4(hsv.H, hsv.S, hsv.V, hsv.A));
        // Alpha digits in the input are dropped, so 336633CC comes back ending in FF.
        Assert.Equal(hex.TrimStart('#')[..6].ToUpperInvariant() + "FF", hsv.GetHex());
    }

    [Theory]
    [InlineData(float.NaN, 1, 0)]
    [InlineData(float.PositiveInfinity, 1, 0)]
    [InlineData(float.NegativeInfinity, 0.5f, 0)]
    [InlineData(float.NaN, 0, 0.5f)]
    public void A_hue_that_is_not_finite_gives_black_unless_the_colour_is_grey(float hue, float saturation, float grey)
    {
        // With saturation 0 the hue has no effect and the value 0.5 survives; otherwise the
        // channels become 0. Alpha is kept either way.
        Assert.Equal(new Colour(grey, grey, grey, 0.25f), new HSVColour(hue, saturation, 0.5f, 0.25f).ToRGB());
        Assert.Equal(
            new Colour(grey, grey, grey),
            new Colour(0.5f, 0.5f, 0.5f).WithSaturation(saturation).WithHue(hue)
        );
    }

    [Fact]
    public void Bad_hex_text_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new HSVColour("#FFF"));
        // This text has six characters, so it passes as long enough and fails only when its digits
        // are parsed.
        Assert.Throws<FormatException>(() => new HSVColour("orange"));
    }

    [Fact]
    public void A_colour_survives_every_model() =>
        Gen.Float[0, 1]
            .Array[4]
            .Sample(channels =>
            {
                var colour = new Colour(channels[0], channels[1], channels[2], channels[3]);
                Near.Equal(colour, colour.ToHSV().ToRGB());
                // These conversions lose more precision than HSV, hence the wider tolerance.
                Assert.All(
                    [colour.ToXYZ().ToRGB(), colour.ToLAB().ToRGB(), colour.ToHCL().ToRGB()],
                    back => Near.Equal(colour, back, 0.005f)
                );
            });

    [Fact]
    public void Reference_colours_have_their_known_coordinates()
    {
        var (xyz, lab, hcl) = (Colour.White.ToXYZ(), Colour.Red.ToLAB(), Colour.Blue.ToHCL());
        Assert.Equal((0.95f, 1, 1.089f), (xyz.X, xyz.Y, xyz.Z));
        Near.Equal(new Vector3(53.2f, 80.1f, 67.2f), new Vector3(lab.L, lab.A, lab.B), 0.5f);
        Near.Equal(new Vector3(306.3f, 133.8f, 32.3f), new Vector3(hcl.H, hcl.C, hcl.L), 0.5f);
        // Black has no chroma to take an angle from, so its hue must come out as plain 0.
        Assert.Equal(0, Colour.Black.ToHCL().H);
    }

    [Fact]
    public void Hues_blend_the_short_way_and_black_and_grey_have_none()
    {
        // -0.1 is the same hue as 0.9, and the midpoint -0.05 is returned as 0.95.
        Near.Equal(0.95f, HSVColour.Lerp(new HSVColour(0, 1, 1), new HSVColour(-0.1f, 1, 1), 0.5f).H);
        // Black has no hue or saturation of its own, so blue supplies both and only the value is
        // halved. White likewise takes the hue of green in the next check.
        Near.Equal(new Colour(0, 0, 0.5f), new ColourPair(Colour.Black, Colour.Blue).LerpHSV(0.5f));
        Near.Equal(new Colour(0.5f, 1, 0.5f), new ColourPair(Colour.Green, Colour.White).LerpHSV(0.5f));
        // HCL hues are not wrapped back: 350 to 10 is a step of +20, so halfway is 360.
        Near.Equal(360, HCLColour.Lerp(new HCLColour(350, 1, 1), new HCLColour(10, 1, 1), 0.5f).H);
        // The short way from 10 to 350 is -20 degrees; a quarter of it leads to 5, reported as
        // 365.
        Near.Equal(365, HCLColour.Lerp(new HCLColour(10, 1, 1), new HCLColour(350, 1, 1), 0.25f).H);
        // The weight 7 counts as 1, and 370 is the same angle as 10: (10 * 1 + 100 * 0.5) / 1.5 is
        // 40. Unlimited weights would give 16.
        Near.Equal(40, HCLColour.InterpolateWeighted([new(370, 0, 0), new(100, 0, 0)], [7, 0.5f]).H);
    }

    [Fact]
    public void Colours_are_packed_and_measured()
    {
        // Channels are clamped to 0 to 1 before packing, and 0.5 rounds up to 0x80. Blue lands in
        // bits 16 to 23 and green in bits 8 to 15. The cast lets the sign bit compare with an
        // unsigned literal.
        Assert.Equal(0xFF0080FF, (uint)new Colour(2, 0.5f, -1).ToInt());
        Near.Equal(1, MathUtils.GetHDRColourIntensityMultiplier(Colour.White.GetHDRIntensity()));
        Near.Equal(1, Colour.White.GetLuminance());
        Assert.Equal(0, Colour.Black.GetHDRIntensity());
    }

    [Fact]
    public void A_changed_block_keeps_its_timing_and_loses_its_selected_colour()
    {
        // The with expression applies to the multiplied block, so the selected colour is pure blue
        // when the shift begins.
        var block = default(ColourBlock).WithDefaultValues().Mulitplied(Colour.Red) with
        {
            SelectedColour = Colour.Blue,
        };
        // Half a turn takes red to cyan, and the negative amount shows that the hue wraps.
        var shifted = block.Shifted(-0.5f, 0, 0);
        Assert.All(
            [shifted.NormalColour, shifted.HighlightedColour, shifted.PressedColour, shifted.DisabledColour],
            colour => Near.Equal(Colour.Cyan, colour)
        );
        Assert.Equal((Colour.Clear, 1, 0.1f), (shifted.SelectedColour, shifted.ColourMultiplier, shifted.FadeDuration));
    }

    /// <summary>
    /// Channel pairs add up to 1, which puts LinearBurn and HardMix right on their limits. Overlay
    /// picks its formula by the backdrop and HardLight by the source: for red, 1 - 2 * 0.8 * 0.2 is
    /// 0.68 and 2 * 0.2 * 0.8 is 0.32. Subtract and Divide are not clamped, giving 0.2 - 0.8 and
    /// 0.8 / 0.2. The alphas do not weight the channels.
    /// </summary>
    [Theory]
    [InlineData(BlendMode.Darken, 0.2f, 0.2f, 0.4f)]
    [InlineData(BlendMode.Multiply, 0.16f, 0.16f, 0.24f)]
    [InlineData(BlendMode.ColourBurn, 0, 0, 0)]
    [InlineData(BlendMode.LinearBurn, 0, 0, 0)]
    [InlineData(BlendMode.DarkerColour, 0.8f, 0.2f, 0.4f)]
    [InlineData(BlendMode.Lighten, 0.8f, 0.8f, 0.6f)]
    [InlineData(BlendMode.Screen, 0.84f, 0.84f, 0.76f)]
    [InlineData(BlendMode.ColourDodge, 1, 1, 1)]
    [InlineData(BlendMode.LinearDodge, 1, 1, 1)]
    [InlineData(BlendMode.LighterColour, 0.2f, 0.8f, 0.6f)]
    [InlineData(BlendMode.Overlay, 0.68f, 0.32f, 0.48f)]
    [InlineData(BlendMode.SoftLight, 0.704f, 0.3488f, 0.44649f)]
    [InlineData(BlendMode.HardLight, 0.32f, 0.68f, 0.52f)]
    [InlineData(BlendMode.VividLight, 0.5f, 0.5f, 0.5f)]
    [InlineData(BlendMode.LinearLight, 0.2f, 0.8f, 0.6f)]
    [InlineData(BlendMode.PinLight, 0.4f, 0.6f, 0.4f)]
    [InlineData(BlendMode.HardMix, 1, 1, 1)]
    [InlineData(BlendMode.Difference, 0.6f, 0.6f, 0.2f)]
    [InlineData(BlendMode.Exclusion, 0.68f, 0.68f, 0.52f)]
    [InlineData(BlendMode.Subtract, -0.6f, 0.6f, 0.2f)]
    [InlineData(BlendMode.Divide, 0.25f, 4, 1.5f)]
    public void Channel_modes_blend_a_colour_over_its_complement(BlendMode mode, float r, float g, float b) =>
        Near.Equal(
            new Colour(r, g, b),
            mode.Blend(new Colour(0.2f, 0.8f, 0.6f, 0), new Colour(0.8f, 0.2f, 0.4f, 0.5f))
        );

    [Fact]
    public void Whole_colour_modes_take_one_quality_from_the_source()
    {
        var (source, backdrop) = (new Colour(0.5f, 0.5f, 1), new Colour(0.4f, 0, 0));
        // The first three modes swap parts of HSV: the backdrop keeps its value 0.4 throughout,
        // and its full saturation here.
        Near.Equal(new Colour(0, 0, 0.4f), BlendMode.Hue.Blend(source, backdrop));
        Near.Equal(new Colour(0.2f, 0.2f, 0.4f), BlendMode.Colour.Blend(source, backdrop));
        Near.Equal(new Colour(0.4f, 0.2f, 0.2f), BlendMode.Saturation.Blend(source, backdrop));
        // Luminosity adds one amount, 0.435, to all three channels, so the gaps between them stay
        // 0.4.
        Near.Equal(new Colour(0.835f, 0.435f, 0.435f), BlendMode.Luminosity.Blend(source, backdrop));
        // At the extremes that addition leaves the range, and pulling it back must end in pure
        // white or black.
        Assert.All(
            [Colour.White, Colour.Black],
            extreme => Near.Equal(extreme, BlendMode.Luminosity.Blend(extreme, Colour.Red))
        );
        // The number 25 must name no mode, so a new enum member with that value needs another
        // number here.
        Assert.Throws<ArgumentOutOfRangeException>("blendMode", () => ((BlendMode)25).Blend(source, backdrop));
    }
}
