using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>The meshes, materials and sprites of the props, which are made once in a process.</summary>
internal sealed class PropAssets
{
    private static readonly Background<PropAssets> _shared = new(() => new PropAssets());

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
    public static PropAssets Shared => _shared.Value;

    public Verdicts Verdicts { get; }

    public BottleDesign Bottle { get; }

    /// <summary>A ragged cloud.</summary>
    public Texture Billow { get; } =
        new TextureBuilder(64)
            .Layer(
                Colour.White,
                uv =>
                    Pattern.Ramp(0.5f, 0, Vector2.Distance(uv, Vector2.One / 2))
                    * Pattern.Ramp(0.2f, 0.8f, Pattern.Fractal(uv, 5))
            )
            .ToTexture("Billow", TextureWrap.Clamp);

    /// <summary>A chip with a lit face and a shaded one.</summary>
    public Texture Crumb { get; } =
        new TextureBuilder(32)
            .Fill(Stencil.Polygon(new(0.1f, 0.3f), new(0.6f, 0.08f), new(0.92f, 0.5f), new(0.4f, 0.9f)), Colour.Grey)
            .Fill(Stencil.Polygon(new(0.1f, 0.3f), new(0.92f, 0.5f), new(0.4f, 0.9f)), Colour.White)
            .ToTexture("Crumb", TextureWrap.Clamp);

    /// <summary>By the name of the kind.</summary>
    public IReadOnlyDictionary<string, IItemDesign> Items { get; }

    /// <summary>Starts the work in the background, so that neither the title nor the match waits for it.</summary>
    public static void Prepare() => _shared.Start();
}
