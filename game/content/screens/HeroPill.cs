using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>The title's capsule: as long as an arm, smoother than the real ones, and printed with the facility's mark.</summary>
internal static class HeroPill
{
    private const float Radius = 0.105f;
    private const float Length = 0.58f;
    private const float Wall = 0.005f;
    private const int Sides = 48;

    /// <summary>Degrees from upright to the axis that it turns about, and from that axis to its own.</summary>
    private const float Lean = 36;

    private const float Wobble = 11;

    private static readonly Colour _gelatine = Colour.FromHex(0xB41414);
    private static readonly Colour _chalk = Colour.FromHex(0xE4E6E0);

    private static Mesh Shell =>
        field ??= Part.ToMesh(
            "Hero Pill",
            [
                Half(Radius).Tinted(_gelatine),
                Half(Radius - Wall).Mapped(AroundBody).Turned(180, 0, 0).At(0, 2 * Wall, 0),
            ]
        );

    private static Material[] Coatings => field ??= [Coating(print: null), Coating(PaintPrint())];

    public static void Build(SceneObject parent, Vector3 at)
    {
        var stand = parent.Child("Hero Pill", at);
        var spindle = stand.Child("Axis", turned: new(0, 0, Lean)).Child("Spindle");
        spindle.AddComponent<ConstantRotation>();

        // So near the lamp, its shadow would be a black blot over half the tray.
        spindle.Child("Model", turned: new(0, 0, Wobble)).Show(Shell, Coatings).CastsShadows = false;

        // The lamp is straight above, and would leave the side that is seen in the dark.
        stand
            .Child("Fill Light", new(-0.2f, 0.12f, -0.7f))
            .Add(
                new Light
                {
                    Colour = Colour.FromHex(0xFFF4E4),
                    Intensity = 0.33f,
                    Range = 1.3f,
                }
            );
    }

    private static Part Half(float radius) =>
        Part.Lathe(
            [
                new(radius - Wall, 0),
                new(radius, Wall),
                new(radius, 2 * Wall),
                .. Outline.Arc(new(0, Length / 2 - radius), radius, 0, 90, steps: 14),
            ],
            Sides
        );

    /// <summary>The print is a square, repeated three times round the girth.</summary>
    private static Vector2 AroundBody(Vertex vertex) =>
        -new Vector2(vertex.Uv.X, vertex.Position.Y) / (MathF.Tau * (Radius - Wall) / 3);

    private static Texture PaintPrint()
    {
        var mark = Pictograms.Mark;
        return new TextureBuilder(256, _chalk)
            .Layer(
                Inks.Print,
                uv => Pattern.Ramp(0.01f, -0.01f, mark.Distance((uv - new Vector2(0.27f, 0.28f)) / 0.46f))
            )
            .ToTexture("Hero Pill Print");
    }

    private static Material Coating(Texture? print) =>
        new()
        {
            BaseMap = print,
            Roughness = 0.2f,
            Rim = 0.3f,
        };
}
