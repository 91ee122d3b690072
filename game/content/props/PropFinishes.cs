/*
 * Makes the materials that bottles and items have in common, with one painted wear texture behind
 * both paint and metal. PropAssets creates a single instance and passes it to the designs, so a
 * change to a material here shows on every prop that uses it. A design that needs a variant should
 * copy the material first, as Metal does with Paint.
 */
using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>The materials and colours that bottles and items share.</summary>
internal sealed class PropFinishes
{
    public const uint Ivory = 0xD9D2BA;
    public const uint Brass = 0xE0B468;
    public const uint Bakelite = 0x1C1B1A;

    /// <summary>In millimetres.</summary>
    private const float WearRepeat = 110;

    public PropFinishes()
    {
        // Starts from white, for the props carry their colours in their vertices and the wear only
        // has to stain them.
        var wear = new TextureBuilder(256, Colour.White)
            .Blotches(Colour.FromHex(0x86704E), cover: 0.42f, between: (0.48f, 0.8f), cells: 4, seed: 3)
            .Scratches(46, length: 0.2f, width: 0.005f, Colour.FromHex(0x50483C, alpha: 0.7f))
            .ToTexture("Prop wear");
        Paint = new()
        {
            Name = "Prop paint",
            BaseMap = wear,
            Tiling = Vector2.One / WearRepeat,
            Roughness = 0.36f,
            Rim = 0.5f,
        };
        // Copied only once Paint is complete, so that metal takes over its wear, tiling, roughness
        // and rim.
        Metal = Paint.Copy();
        (Metal.Name, Metal.BaseColour, Metal.Metallic) = ("Prop metal", Colour.FromHex(0xD4D8DC), 0.65f);
    }

    public Material Paint { get; }

    public Material Metal { get; }

    public Material Glass { get; } =
        new()
        {
            Name = "Prop glass",
            BaseColour = Colour.FromHex(0xC4E4E0, alpha: 0.24f),
            Blend = SurfaceBlend.Transparent,
            Roughness = 0.14f,
            Rim = 1,
        };

    /// <summary>Shines in the colour of its vertices.</summary>
    public Material Lit { get; } =
        new()
        {
            Name = "Prop light",
            IsUnlit = true,
            EmissionIntensity = 1.5f,
        };
}
