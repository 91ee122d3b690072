namespace PillDuel.Content;

/// <summary>The meshes and materials of the bottles and the items, which are made once in a process.</summary>
internal sealed class PropAssets
{
    private static readonly Lazy<Task<PropAssets>> _making = new(() => Task.Run(() => new PropAssets()));

    private PropAssets()
    {
        var finishes = new PropFinishes();
        Verdicts = new Verdicts();
        Bottle = new BottleDesign(finishes);
        Items = new Dictionary<string, IItemDesign>
        {
            [nameof(ItemData.DrugTest)] = new DrugTestDesign(finishes, Verdicts),
            [nameof(ItemData.Hammer)] = new HammerDesign(finishes),
            [nameof(ItemData.Skip)] = new SkipDesign(),
            [nameof(ItemData.Vaccine)] = new VaccineDesign(finishes),
            [nameof(ItemData.CopyCat)] = new CopyCatDesign(finishes),
        };
    }

    /// <summary>Waits for the assets if they are still being made.</summary>
    public static PropAssets Shared => _making.Value.GetAwaiter().GetResult();

    public Verdicts Verdicts { get; }

    public BottleDesign Bottle { get; }

    /// <summary>By the name of the kind.</summary>
    public IReadOnlyDictionary<string, IItemDesign> Items { get; }

    /// <summary>Starts the work in the background, so that neither the title nor the match waits for it.</summary>
    public static void Prepare() => _ = _making.Value;
}
