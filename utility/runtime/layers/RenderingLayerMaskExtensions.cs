/*
 * Treats a uint as a set of layers, one bit each, with LayerBits turning indices into bits.
 * LayerMaskExtensions relies on these methods for physics masks, so a change in behaviour here
 * reaches both kinds.
 */
namespace Ketterlin;

/// <summary>Reads and combines rendering-layer masks. Layer indices are taken modulo 32.</summary>
public static class RenderingLayerMaskExtensions
{
    /// <summary>
    /// Ascending, and limited to indices below Layers.Count, so a higher bit that is set is not
    /// reported.
    /// </summary>
    public static int[] GetLayers(this uint mask) => LayerBits.LayersIn(mask);

    public static string[] GetLayerNames(this uint mask) =>
        mask.GetLayers().SelectArray(RenderingLayerMask.RenderingLayerToName);

    public static string LayersToString(this uint mask) => LayerBits.Join(mask.GetLayerNames());

    public static bool Contains(this uint mask, int layer) => mask.ContainsAny(LayerBits.Of(layer));

    /// <summary>
    /// False when other is empty, since no bit can be shared.
    /// </summary>
    public static bool ContainsAny(this uint mask, uint other) => (mask & other) != 0;

    /// <summary>
    /// True when other is empty. A mask of 0b0110 contains all of 0b0010 but not of 0b0011.
    /// </summary>
    public static bool ContainsAll(this uint mask, uint other) => (mask & other) == other;

    public static uint With(this uint mask, int layer) => mask | LayerBits.Of(layer);

    public static uint With(this uint mask, params int[] layers) => mask | LayerBits.Of(layers);

    /// <param name="layers">Integers, or values of enumerations backed by them.</param>
    public static uint With(this uint mask, params object[] layers) => mask | LayerBits.Of(layers);

    /// <summary>
    /// Inverting the layer's bit keeps all the others: 0b0111 without layer 1 is 0b0101. Removing
    /// an absent layer changes nothing.
    /// </summary>
    public static uint WithOut(this uint mask, int layer) => mask & ~LayerBits.Of(layer);

    public static uint WithOut(this uint mask, params int[] layers) => mask & ~LayerBits.Of(layers);

    /// <param name="layers">Integers, or values of enumerations backed by them.</param>
    public static uint WithOut(this uint mask, params object[] layers) => mask & ~LayerBits.Of(layers);

    public static uint WithAll(this uint mask) => uint.MaxValue;

    public static uint WithNone(this uint mask) => 0;

    public static uint Inverse(this uint mask) => ~mask;
}
