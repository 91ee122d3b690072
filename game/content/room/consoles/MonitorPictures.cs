/*
 * Draws the monitors' pictures in code, by adding and subtracting simple shapes in a unit square
 * and filling the result with white. Images and the pulse trace tint them later, so one picture
 * serves both sides. Glyph finishes the icons with faint scan lines, and FullAndEmpty makes the
 * pair that FadingIcon lays one over the other. The textures are static properties, made once and
 * then shared.
 */
using Engine.Modelling;
using static Engine.Modelling.Stencil;

namespace PillDuel.Content;

/// <summary>What the monitors show, in white, to be tinted.</summary>
internal static class MonitorPictures
{
    private const int Large = 256;
    private const int Small = 128;

    /// <summary>
    /// A square with a round-ended bar over each of two adjoining edges. The bar 0.73 long, centred
    /// at 0.115, reaches from -0.25 to 0.48, so it ends flush with the square on one side and
    /// bulges beyond it on the other. The turn of 45 degrees brings the bulges to the top and the
    /// bare corner to the bottom. Static initialisers run in the order they are written, so this
    /// and the cell must stay above the textures made from them.
    /// </summary>
    private static readonly Stencil _heart = (
        Box(0, 0, 0.5f, 0.5f, 0.03f) + Box(0, 0.115f, 0.5f, 0.73f, 0.25f) + Box(0.115f, 0, 0.73f, 0.5f, 0.25f)
    )
        .Turned(45)
        .At(0.5f, 0.44f);

    private static readonly Stencil _cell = Box(0.5f, 0.5f, 0.8f, 0.56f, 0.12f);

    public static (Texture Full, Texture Empty) Heart { get; } = FullAndEmpty("Heart", _heart, Large, line: 0.04f);

    public static (Texture Full, Texture Empty) Cell { get; } = FullAndEmpty("Cell", _cell, Small, line: 0.055f);

    /// <summary>The opponent: bald, with staring eyes and a turned-down mouth.</summary>
    public static Texture Face { get; } =
        Glyph(
            "Face",
            Circle(0.5f, 0.65f, 0.31f)
                + Box(0.5f, 0.36f, 0.46f, 0.66f, 0.22f)
                + Box(0.5f, 0.5f, 0.8f, 0.2f, 0.1f)
                - (Circle(0.37f, 0.56f, 0.095f) - Circle(0.38f, 0.55f, 0.03f))
                - (Circle(0.63f, 0.56f, 0.095f) - Circle(0.62f, 0.55f, 0.03f))
                - Line(0.05f, new(0.39f, 0.22f), new(0.45f, 0.26f), new(0.55f, 0.26f), new(0.61f, 0.22f))
        );

    /// <summary>The player, who sees no more of himself than this.</summary>
    public static Texture Hand { get; } =
        Glyph(
            "Hand",
            Box(0.46f, 0.3f, 0.54f, 0.5f, 0.18f)
                + Line(0.11f, new(0.245f, 0.35f), new(0.21f, 0.72f))
                + Line(0.11f, new(0.385f, 0.4f), new(0.37f, 0.86f))
                + Line(0.11f, new(0.53f, 0.4f), new(0.53f, 0.91f))
                + Line(0.11f, new(0.67f, 0.35f), new(0.69f, 0.84f))
                + Line(0.125f, new(0.64f, 0.18f), new(0.89f, 0.46f))
        );

    /// <summary>
    /// Drawn lying along the X axis about the origin, since it is easier to turn as a whole. The
    /// needle's tip at -0.6 moves 0.6 * 0.707 = 0.424 each way and ends near (0.1, 0.1), inside the
    /// picture.
    /// </summary>
    public static Texture Syringe { get; } =
        Glyph(
            "Syringe",
            (
                Box(0, 0, 0.5f, 0.24f, 0.04f)
                + Line(0.05f, new(-0.6f, 0), new(0.46f, 0))
                + Box(0.25f, 0, 0.07f, 0.42f, 0.03f)
                + Box(0.46f, 0, 0.07f, 0.3f, 0.03f)
            )
                .Turned(45)
                .At(0.52f, 0.52f)
        );

    /// <summary>One heartbeat, which repeats from side to side.</summary>
    public static Texture Beat { get; } =
        new TextureBuilder(Small)
            .Fill(
                Line(
                    0.05f,
                    [
                        new(0, 0.42f),
                        new(0.2f, 0.42f),
                        new(0.26f, 0.52f),
                        new(0.33f, 0.34f),
                        new(0.44f, 0.92f),
                        new(0.54f, 0.08f),
                        new(0.62f, 0.42f),
                        new(1, 0.42f),
                    ]
                ),
                Colour.White
            )
            .ToTexture("Beat");

    /// <summary>A tube that glows faintly all over, most in the middle.</summary>
    public static Material Glass() =>
        new()
        {
            BaseMap = new TextureBuilder(Small)
                .PaintGrey(uv => (0.23f - 0.32f * (uv - Vector2.One / 2).LengthSquared) * ScanLines(uv, 64))
                .ToTexture("Tube", TextureWrap.Clamp),
            IsUnlit = true,
        };

    /// <summary>
    /// Brightness swings between 0.86 and 1, with count full waves from bottom to top. The glass
    /// asks for 64 in 128 pixels, one wave to every two rows.
    /// </summary>
    private static float ScanLines(Vector2 uv, int count) => 0.93f + 0.07f * MathF.Sin(uv.Y * count * MathF.Tau);

    /// <summary>
    /// Taking a copy shrunk by line from the shape leaves an outline that wide, wholly within the
    /// old edge, so the full and empty pictures line up when drawn in the same rect.
    /// </summary>
    private static (Texture, Texture) FullAndEmpty(string name, Stencil shape, int size, float line) =>
        (Glyph(name, shape, size), Glyph($"Empty {name}", shape - shape.Grown(-line), size));

    /// <summary>
    /// Only the colour is dimmed, by the scan lines and by a fade from 1 at the top to 0.85 at the
    /// bottom; the alpha is put back so that the shape stays as solid as it was filled. The
    /// division is whole, so 128 pixels get 12 waves and 256 get 25. Clamping keeps one edge from
    /// bleeding into the opposite one.
    /// </summary>
    private static Texture Glyph(string name, Stencil shape, int size = Small) =>
        new TextureBuilder(size)
            .Fill(shape, Colour.White)
            .Paint((uv, under) => (under * (ScanLines(uv, size / 10) * (0.85f + 0.15f * uv.Y))) with { A = under.A })
            .ToTexture(name, TextureWrap.Clamp);
}
