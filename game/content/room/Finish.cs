using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>What a surface in the ward is made of. Its material is painted once in a process, when first needed.</summary>
internal sealed partial class Finish(Func<Material> make)
{
    private readonly Lazy<Material> _material = new(make);

    public static Finish Paint { get; } = new(ChippedPaint);

    public static Finish Metal { get; } = new(ScratchedSteel);

    public static Finish Matt { get; } = new(() => new Material { Roughness = 1 });

    /// <summary>Gives off light of the piece's colour, which blooms when that is bright.</summary>
    public static Finish Glow { get; } = new(() => new Material { IsUnlit = true, EmissionIntensity = 6 });

    public static Finish WallTiles { get; } = new(GlazedTiles);

    public static Finish FloorTiles { get; } = new(QuarryTiles);

    public static Finish TrayEnamel { get; } = new(RuledEnamel);

    public static Finish MirrorGlass { get; } = new(Mirror.Glass);

    public Material Material => _material.Value;

    /// <summary>Starts painting in the background, so that it goes on while the meshes are made.</summary>
    public static void Prepare()
    {
        foreach (var finish in (Finish[])[WallTiles, Metal, FloorTiles, Paint, TrayEnamel, MirrorGlass])
        {
            Task.Run(() => finish.Material);
        }
    }

    public Piece On(uint colour, params IEnumerable<Part> parts) => On(Colour.FromHex(colour), parts);

    public Piece On(Colour colour, params IEnumerable<Part> parts) => new(this, Part.Join(parts).Tinted(colour));

    public Piece On(Part part) => new(this, part);
}
