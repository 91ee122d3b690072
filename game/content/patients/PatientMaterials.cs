namespace PillDuel.Content;

internal sealed class PatientMaterials
{
    /// <summary>Texture coordinates are in metres, so a tiling is the number of repeats in a metre.</summary>
    private static readonly Vector2 _acrossAnEye = Vector2.One / (2 * Face.EyeRadius * Stage.Millimetre);

    public PatientMaterials()
    {
        var skin = new Material()
        {
            Name = "Skin",
            BaseMap = PatientTextures.Mottling().ToTexture("Mottling"),
            NormalMap = PatientTextures.Pores().ToTexture("Pores"),
            Tiling = Vector2.One * 4.5f,
            Roughness = 0.5f,
            Subsurface = 0.6f,
            Rim = 0.6f,
            DetailMap = PatientTextures.SkinVeins().ToTexture("Skin veins"),
            DetailTiling = Vector2.One * 3.4f,
        };
        var gown = new Material()
        {
            Name = "Gown",
            BaseMap = PatientTextures.GownPrint().ToTexture("Gown print"),
            Tiling = Vector2.One * 24,
            Roughness = 0.92f,
            Rim = 0.3f,
        };
        var eye = PatientTextures.Eye().ToTexture("Eye", TextureWrap.Clamp);
        Eye = new Material
        {
            Name = "Eye",
            BaseMap = eye,
            Tiling = _acrossAnEye,
            Roughness = 0.12f,
            DetailMap = PatientTextures.EyeVeins().ToTexture("Eye veins", TextureWrap.Clamp),
            DetailTiling = _acrossAnEye,
        };
        Opponent = [skin, Moist, gown, new Material { Name = "Dressings", Roughness = 1 }];

        Player = [Backlit(skin), Backlit(Moist), .. Opponent[2..]];
    }

    /// <summary>One for each sub-mesh: skin; lids, teeth and nails; gown; dressings and the inside of the mouth.</summary>
    public Material[] Opponent { get; }

    /// <inheritdoc cref="Opponent"/>
    public Material[] Player { get; }

    public Material Eye { get; }

    public Material Moist { get; } =
        new()
        {
            Name = "Moist",
            Roughness = 0.42f,
            Subsurface = 0.6f,
        };

    /// <summary>The player sees his hands against the lamp, where they would be black without a faint glow.</summary>
    private static Material Backlit(Material flesh)
    {
        var copy = flesh.Copy();
        (copy.Emission, copy.Rim) = (Colour.FromHex(0x38241A), 0);
        return copy;
    }
}
