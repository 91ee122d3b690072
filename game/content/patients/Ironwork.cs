/*
 * Gives ironwork meshes and their materials one shared layout: sub-mesh 0 is bare metal and
 * sub-mesh 1 is painted. ToMesh joins the parts in that order and Mix lists the finishes in the
 * same order, so a change to one must be made in the other.
 */
using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>The finishes of the chair and the revival machine. Their parts are in millimetres, tinted one by one.</summary>
internal static class Ironwork
{
    public static readonly Colour Enamel = Colour.FromHex(0xB4B8A0);
    public static readonly Colour Rubber = Colour.FromHex(0x222424);
    public static readonly Colour Copper = Colour.FromHex(0xD08858);

    /// <summary>
    /// Mixed on first use and then shared, so a change to one of these materials shows on
    /// everything that wears it.
    /// </summary>
    private static readonly Lazy<Material[]> _finishes = new(Mix);

    /// <summary>Bare metal, then everything else.</summary>
    public static Material[] Materials => _finishes.Value;

    public static Mesh ToMesh(string name, Part[] metal, Part[] painted) =>
        Part.ToMesh(name, [Part.Join(metal).InMetres(), Part.Join(painted).InMetres()]);

    private static Material[] Mix()
    {
        // Starts from white, so that unworn places leave the colour beneath unchanged.
        var wear = new TextureBuilder(256, Colour.White)
            .Blotches(Colour.FromHex(0x7A6448), cover: 0.6f, between: (0.5f, 0.8f), cells: 5)
            .Scratches(50, length: 0.2f, width: 0.004f, Colour.FromHex(0x484440))
            .ToTexture("Wear");
        var tiling = Vector2.One * 2.5f;
        return
        [
            new()
            {
                Name = "Worn steel",
                BaseColour = Colour.FromHex(0xB8BCC0),
                BaseMap = wear,
                Tiling = tiling,
                Metallic = 0.8f,
                Roughness = 0.38f,
                Rim = 0.4f,
            },
            new()
            {
                Name = "Worn paint",
                BaseMap = wear,
                Tiling = tiling,
                Roughness = 0.45f,
                Rim = 0.4f,
            },
        ];
    }
}
