/*
 * Paints the looks of the two results of a drug test and makes the quad that the badges share.
 * Each result goes through Make, which turns a colour, a sign, a shield and a glow pattern into
 * three materials: the pill's coating, the badge over it and the tester's strip. Stencils and
 * patterns are measured in texture coordinates, from 0 to 1. PropAssets makes one instance and
 * hands it to the drug test's design. VerdictBadge tells the results apart by comparing a pill's
 * shared material with these coatings, so a pill must wear the very material held here.
 */
using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>How one result of a drug test looks: on the pill, on the badge over it, and on the tester's strip.</summary>
internal sealed record Verdict(Material Coating, Material Badge, Material Strip);

/// <summary>A green tick for a safe pill and a red skull for a killer, so that neither needs reading.</summary>
internal sealed class Verdicts
{
    private const int TextureSize = 128;

    /// <summary>In millimetres.</summary>
    private const float PatternRepeat = 44;

    private static readonly Colour _green = Colour.FromHex(0x18C464);
    private static readonly Colour _red = Colour.FromHex(0xF01818);
    private static readonly Colour _ink = Colour.FromHex(0x0C0A0A);

    public Verdict Safe { get; } = Make(_green, Tick(), Stencil.Circle(0.5f, 0.5f, 0.42f), Spots, shade: 1);

    public Verdict Deadly { get; } = Make(_red, Skull(), Diamond(), Cracks, shade: 0.62f);

    /// <summary>
    /// PropMesh.Of turns the 40 millimetres into 0.04 metres.
    /// </summary>
    public Mesh BadgeMesh { get; } = PropMesh.Of("Badge", Part.Quad(40, 40).MappedOnce());

    private static Stencil Tick() => Stencil.Line(0.12f, new(0.3f, 0.5f), new(0.44f, 0.35f), new(0.7f, 0.65f));

    private static Stencil Skull() =>
        Stencil.Circle(0.5f, 0.55f, 0.21f)
        + Stencil.Box(0.5f, 0.36f, 0.23f, 0.2f, 0.04f)
        - Stencil.Circle(0.415f, 0.52f, 0.06f)
        - Stencil.Circle(0.585f, 0.52f, 0.06f)
        - Stencil.Polygon(new(0.5f, 0.46f), new(0.47f, 0.395f), new(0.53f, 0.395f))
        - Stencil.Box(0.46f, 0.28f, 0.022f, 0.12f)
        - Stencil.Box(0.54f, 0.28f, 0.022f, 0.12f);

    /// <summary>
    /// Built round the origin, so that the turn is about its own middle, and only then moved to the
    /// centre. The rounded tips reach about 0.455 from there, or 0.49 with the rim that Make adds,
    /// which still fits in the picture.
    /// </summary>
    private static Stencil Diamond() => Stencil.Box(0, 0, 0.72f, 0.72f, 0.13f).Turned(45).At(0.5f, 0.5f);

    private static float Spots(Vector2 uv)
    {
        const int Across = 4;
        // The place within one of 4 x 4 cells: a coordinate of 0.3 gives 1.2, and so 0.2 of the
        // second cell.
        var cell = new Vector2(uv.X * Across % 1, uv.Y * Across % 1);
        return Pattern.Ramp(0.24f, 0.18f, Vector2.Distance(cell, Vector2.One / 2));
    }

    /// <summary>
    /// The ramp runs downwards: full glow within 0.03 of a cell's border, none from 0.1 on.
    /// </summary>
    private static float Cracks(Vector2 uv) => Pattern.Ramp(0.1f, 0.03f, Pattern.Cellular(uv, 4).Border);

    /// <param name="pattern">Where the coating glows. The rest keeps the kind's colours, darkened to <paramref name="shade"/>.</param>
    private static Verdict Make(Colour colour, Stencil sign, Stencil shield, Func<Vector2, float> pattern, float shade)
    {
        var glowing = new TextureBuilder(TextureSize).PaintGrey(pattern);
        // A copy, for the plain coating marks untested pills and must stay as it is.
        var coating = PillModels.Coating.Copy();
        coating.BaseMap = new TextureBuilder(TextureSize)
            .PaintGrey(uv => shade * (1 - glowing[uv].R))
            .ToTexture("Stain");
        coating.EmissionMap = glowing.ToTexture("Stain glow");
        (coating.Emission, coating.EmissionIntensity, coating.Tiling) = (colour, 2, Vector2.One / PatternRepeat);

        // The larger ink shape goes first, so that the shield laid over it leaves a dark rim 0.035
        // wide.
        var badge = new TextureBuilder(TextureSize).Fill(shield.Grown(0.035f), _ink).Fill(shield, colour);
        return new(
            coating,
            Shining(badge.Fill(sign, Colour.White), SurfaceBlend.Transparent),
            Shining(new TextureBuilder(TextureSize, colour).Fill(sign, Colour.White), SurfaceBlend.Opaque)
        );
    }

    private static Material Shining(TextureBuilder picture, SurfaceBlend blend) =>
        new()
        {
            Name = "Verdict",
            BaseMap = picture.ToTexture("Verdict", TextureWrap.Clamp),
            Blend = blend,
            IsUnlit = true,
            IsTwoSided = true,
        };
}
