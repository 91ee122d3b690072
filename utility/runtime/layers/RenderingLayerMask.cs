/*
 * Names rendering layers from a fixed table, and makes up a name for an index outside it.
 */
namespace Ketterlin;

/// <summary>The names of the rendering layers.</summary>
public static class RenderingLayerMask
{
    public static readonly IReadOnlyList<string> DefaultLayerNames =
    [
        "Default",
        "Light Layer 1",
        "Light Layer 2",
        "Light Layer 3",
        "Light Layer 4",
        "Light Layer 5",
        "Light Layer 6",
        "Light Layer 7",
    ];

    /// <summary>
    /// Indices 8 and -1 give "Layer 8" and "Layer -1" instead of throwing, whatever the current
    /// culture.
    /// </summary>
    public static string RenderingLayerToName(int i) =>
        i >= 0 && i < DefaultLayerNames.Count ? DefaultLayerNames[i] : FormattableString.Invariant($"Layer {i}");
}
