/*
 * Checks how layer masks are built, compared and printed.
 */
namespace Ketterlin.Tests;

public sealed class LayerMaskTests : EngineTest
{
    [Fact]
    public void Layers_are_set_and_cleared_modulo_32()
    {
        // Indices wrap at 32, so 33 sets layer 1 and -1 sets 31. An enum counts by its number, and
        // Wednesday is 3.
        var mask = LayerMask.Nothing.With(33).With(-1, 7).With(DayOfWeek.Wednesday, 4);
        Assert.Equal([1, 3, 4, 7, 31], mask.GetLayers());
        Assert.Equal([4], mask.WithOut(63).WithOut(1, 2).WithOut(DayOfWeek.Wednesday, 7).GetLayers());
        Assert.Equal(27, mask.Inverse().GetLayers().Length);
    }

    [Fact]
    public void Masks_are_compared_up_to_the_sign_bit()
    {
        var (top, both) = (LayerMask.Nothing.With(31), LayerMask.Nothing.With(0, 31));
        // Layer 31 is the sign bit, so a mask holding it is negative as an int and a "greater than
        // zero" test would miss it. An empty mask is contained in any other.
        Assert.True(top.ContainsAny(both) && both.ContainsAll(top) && top.ContainsAll(LayerMask.Nothing));
        Assert.False(top.ContainsAll(both) || top.ContainsAny(top.Inverse()));
    }

    [Fact]
    public void An_unnamed_layer_leaves_a_separator_unless_it_comes_first()
    {
        Layers.Define(9, "Pills");
        // Layer 8 has no name here.
        Assert.Equal("Default, , Pills", LayerMask.Nothing.With(0, 8, 9).LayersToString());
        Assert.Equal("Pills", LayerMask.Nothing.With(8, 9).LayersToString());
    }

    [Fact]
    public void Rendering_layers_past_the_named_ones_are_numbered() =>
        Assert.Equal("Default, Light Layer 7, Layer 8, Layer 31", 0u.With(0, 7, 8, 31).LayersToString());
}
