/*
 * Offers the uint mask operations on LayerMask. A call unwraps the mask with Bits, lets the uint
 * extension do the work and, where the result is a mask, wraps it again with Mask. Combining calls
 * return their result and assign nothing to the argument, so the caller has to keep what comes
 * back.
 */
namespace Ketterlin;

/// <summary>Reads and combines physics layer masks. Layer indices are taken modulo 32.</summary>
public static class LayerMaskExtensions
{
    public static int[] GetLayers(this LayerMask mask) => Bits(mask).GetLayers();

    /// <summary>
    /// Does not go through the uint version, because that one would give rendering-layer names;
    /// physics layers take theirs from Layers.NameOf.
    /// </summary>
    public static string[] GetLayerNames(this LayerMask mask) => mask.GetLayers().SelectArray(Layers.NameOf);

    public static string LayersToString(this LayerMask mask) => LayerBits.Join(mask.GetLayerNames());

    public static bool Contains(this LayerMask mask, int layer) => Bits(mask).Contains(layer);

    public static bool ContainsAny(this LayerMask mask, LayerMask other) => Bits(mask).ContainsAny(Bits(other));

    public static bool ContainsAll(this LayerMask mask, LayerMask other) => Bits(mask).ContainsAll(Bits(other));

    public static LayerMask With(this LayerMask mask, int layer) => Mask(Bits(mask).With(layer));

    public static LayerMask With(this LayerMask mask, params int[] layers) => Mask(Bits(mask).With(layers));

    /// <param name="layers">Integers, or values of enumerations backed by them.</param>
    public static LayerMask With(this LayerMask mask, params object[] layers) => Mask(Bits(mask).With(layers));

    public static LayerMask WithOut(this LayerMask mask, int layer) => Mask(Bits(mask).WithOut(layer));

    public static LayerMask WithOut(this LayerMask mask, params int[] layers) => Mask(Bits(mask).WithOut(layers));

    /// <param name="layers">Integers, or values of enumerations backed by them.</param>
    public static LayerMask WithOut(this LayerMask mask, params object[] layers) => Mask(Bits(mask).WithOut(layers));

    /// <summary>
    /// The argument serves only to allow the extension syntax; its bits are ignored.
    /// </summary>
    public static LayerMask WithAll(this LayerMask mask) => Mask(uint.MaxValue);

    public static LayerMask WithNone(this LayerMask mask) => Mask(0);

    public static LayerMask Inverse(this LayerMask mask) => Mask(~Bits(mask));

    /// <summary>
    /// Reinterprets the sign bit as layer 31 under C#'s default unchecked conversion: a value of -1
    /// becomes all 32 bits set. Mask reverses this, so no layer is lost on the way.
    /// </summary>
    private static uint Bits(LayerMask mask) => (uint)mask.Value;

    private static LayerMask Mask(uint bits) => (int)bits;
}
