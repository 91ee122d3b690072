namespace Ketterlin;

/// <summary>What the two kinds of layer mask share: 32 bits, of which a layer picks one by its index modulo 32.</summary>
internal static class LayerBits
{
    public static uint Of(int layer) => 1u << layer;

    public static uint Of(int[] layers) => layers.Aggregate(0u, (bits, layer) => bits | Of(layer));

    /// <exception cref="InvalidCastException">An item is neither an int nor an enumeration value backed by one.</exception>
    public static uint Of(object[] layers) => Of(Array.ConvertAll(layers, layer => (int)layer));

    public static int[] LayersIn(uint bits) =>
        [.. Enumerable.Range(0, Layers.Count).Where(layer => (bits & Of(layer)) != 0)];

    /// <summary>Unnamed layers at the start leave no trace; later ones leave their separator.</summary>
    public static string Join(string[] names) => string.Join(", ", names.SkipWhile(string.IsNullOrEmpty));
}
