namespace Engine;

public enum SurfaceBlend
{
    Opaque,

    /// <summary>Covers what lies behind by its alpha. Highlights stay at full strength, as on glass.</summary>
    Transparent,

    /// <summary>Adds its colour, times its alpha, to what lies behind.</summary>
    Additive,
}

/// <summary>How a surface looks. Each map multiplies the setting that it belongs to.</summary>
public sealed class Material : EngineObject
{
    public const string DetailSpreadProperty = "_DetailAlbedoMapScale";
    public const string DetailNormalProperty = "_DetailNormalMapScale";

    public Colour BaseColour { get; set; } = Colour.White;

    public Texture? BaseMap { get; set; }

    /// <summary>How often the maps repeat across the mesh's texture coordinates.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Red and green lean the normal towards +U and +V; one half is upright. Opaque surfaces only.</summary>
    public Texture? NormalMap { get; set; }

    public float NormalStrength { get; set; } = 1;

    public float Metallic { get; set; }

    /// <summary>From 0, a mirror, to 1, chalk.</summary>
    public float Roughness { get; set; } = 0.6f;

    /// <summary>Its red multiplies <see cref="Roughness"/>. Opaque surfaces only.</summary>
    public Texture? RoughnessMap { get; set; }

    public Colour Emission { get; set; } = Colour.Black;

    /// <summary>Multiplies the emission, and the whole colour of an unlit surface. Above about 1 it blooms.</summary>
    public float EmissionIntensity { get; set; } = 1;

    /// <summary>Opaque surfaces only.</summary>
    public Texture? EmissionMap { get; set; }

    /// <summary>From 0 to 1: how far light bleeds, reddened, past the edge of the shade, as it does in skin.</summary>
    public float Subsurface { get; set; }

    /// <summary>From 0 to 1: how strongly the outline catches the atmosphere's rim colour.</summary>
    public float Rim { get; set; }

    /// <summary>
    /// A layer that spreads over an opaque surface and tints it with its colour. A texel shows once
    /// <see cref="DetailSpread"/> exceeds 1 − its alpha: alpha 1 appears first and alpha 0 never.
    /// </summary>
    public Texture? DetailMap { get; set; }

    /// <summary>Leans the normal where the detail layer shows.</summary>
    public Texture? DetailNormalMap { get; set; }

    /// <summary>Takes the place of <see cref="Tiling"/> for the detail maps.</summary>
    public Vector2 DetailTiling { get; set; } = Vector2.One;

    public float DetailSpread { get; set; }

    public float DetailNormalStrength { get; set; }

    public SurfaceBlend Blend { get; set; }

    public bool IsUnlit { get; set; }

    public bool IsTwoSided { get; set; }

    /// <summary>The renderer whose private copy this is.</summary>
    internal Renderer? Owner { get; set; }

    public float GetFloat(string name) =>
        name switch
        {
            DetailSpreadProperty => DetailSpread,
            DetailNormalProperty => DetailNormalStrength,
            _ => throw UnknownFloat(name),
        };

    public void SetFloat(string name, float value)
    {
        switch (name)
        {
            case DetailSpreadProperty:
                DetailSpread = value;
                break;
            case DetailNormalProperty:
                DetailNormalStrength = value;
                break;
            default:
                throw UnknownFloat(name);
        }
    }

    /// <summary>A material with the same settings, which shares this one's textures.</summary>
    public Material Copy() =>
        new()
        {
            Name = Name,
            BaseColour = BaseColour,
            BaseMap = BaseMap,
            Tiling = Tiling,
            NormalMap = NormalMap,
            NormalStrength = NormalStrength,
            Metallic = Metallic,
            Roughness = Roughness,
            RoughnessMap = RoughnessMap,
            Emission = Emission,
            EmissionIntensity = EmissionIntensity,
            EmissionMap = EmissionMap,
            Subsurface = Subsurface,
            Rim = Rim,
            DetailMap = DetailMap,
            DetailNormalMap = DetailNormalMap,
            DetailTiling = DetailTiling,
            DetailSpread = DetailSpread,
            DetailNormalStrength = DetailNormalStrength,
            Blend = Blend,
            IsUnlit = IsUnlit,
            IsTwoSided = IsTwoSided,
        };

    private static ArgumentException UnknownFloat(string name) =>
        new($"Materials have no float named \"{name}\".", nameof(name));
}
