namespace Engine;

/// <summary>The 32 layers by which cameras, queries and collisions choose their objects.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    /// <summary>Collides as usual, but is passed over by the pointer and by queries that name no mask.</summary>
    public const int SkippedByRays = 2;

    public const int Interface = 5;

    private static string[] Names => PerRun<State>.Value.Names;

    public static void Define(int layer, string name) => Names[Checked(layer)] = name;

    /// <summary>The empty text for a layer without a name.</summary>
    public static string NameOf(int layer) => layer is >= 0 and < Count ? Names[layer] : "";

    internal static int Checked(int layer) =>
        layer is >= 0 and < Count
            ? layer
            : throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");

    private sealed class State
    {
        public readonly string[] Names =
        [
            .. Enumerable
                .Range(0, Count)
                .Select(layer =>
                    layer switch
                    {
                        Default => "Default",
                        SkippedByRays => "Skipped By Rays",
                        Interface => "UI",
                        _ => "",
                    }
                ),
        ];
    }
}
