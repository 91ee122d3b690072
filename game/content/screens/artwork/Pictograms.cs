/*
 * Draws the signs as combinations of simple shapes and turns them into textures. Each texture
 * property paints on its first read and keeps the result, so later reads return the same object,
 * and PopUpLabel relies on that to tell signs apart. Shapes are joined with +, cut with - and
 * intersected with &, and the terms apply from left to right, so a cut affects only what stands
 * before it. Paint fills the finished figure in white, which leaves the colour to whoever shows
 * it.
 */
using System.Runtime.CompilerServices;
using Engine.Modelling;
using static Engine.Modelling.Stencil;

namespace PillDuel.Content;

/// <summary>The interface's signs, white on clear, each drawn in a unit square.</summary>
internal static class Pictograms
{
    private const int Small = 64;
    /// <summary>
    /// For signs with fine detail or shown large: the verdict on the pop-up label shows the skull
    /// and the tick at 112 units.
    /// </summary>
    private const int Large = 128;

    public static Texture Play =>
        field ??= Paint(Polygon(new(0.3f, 0.2f), new(0.82f, 0.5f), new(0.3f, 0.8f)).Grown(0.05f));

    public static Texture Pause =>
        field ??= Paint(Box(0.32f, 0.5f, 0.2f, 0.7f, 0.04f) + Box(0.68f, 0.5f, 0.2f, 0.7f, 0.04f));

    public static Texture Close => field ??= Paint(Plus(0.78f, 0.15f).Turned(45).At(0.5f, 0.5f));

    /// <summary>The facility's mark: a Q with a capsule for its tail.</summary>
    public static Stencil Mark
    {
        get
        {
            // The ring is cut with a thicker tail before the real one is added, which leaves a gap
            // of 0.05 around it. Adding the tail first would cut it away too.
            var tail = Line(0.19f, new(0.55f, 0.33f), new(0.8f, 0.13f));
            return Circle(0.5f, 0.52f, 0.37f).Outlined(0.17f) - tail.Grown(0.05f) + tail;
        }
    }

    public static Texture Emblem => field ??= Paint(Mark, Large);

    public static Texture Tick =>
        field ??= Paint(Line(0.17f, new(0.14f, 0.5f), new(0.39f, 0.24f), new(0.86f, 0.78f)), Large);

    /// <summary>
    /// A solid capsule with one half hollowed. The inner shape is 0.16 smaller both ways, which
    /// leaves a wall of 0.08, and the box from x = 0 to 1 limits the hollow to the right half. The
    /// brackets are needed, as &amp; binds more loosely than -. Though 1.08 long, the capsule fits
    /// the unit square once turned, reaching from about 0.05 to 0.95.
    /// </summary>
    public static Texture Pill =>
        field ??= Paint(
            (Box(0, 0, 1.08f, 0.46f, 0.23f) - (Box(0, 0, 0.92f, 0.3f, 0.15f) & Box(0.5f, 0, 1, 1)))
                .Turned(45)
                .At(0.5f, 0.5f)
        );

    /// <summary>
    /// The cap ends at 0.81 and the neck at 0.76, so a slit of 0.05 parts them, while the neck runs
    /// into the body. The cross is cut at the body's own centre.
    /// </summary>
    public static Texture Bottle =>
        field ??= Paint(
            Box(0.5f, 0.89f, 0.42f, 0.16f, 0.03f)
                + Box(0.5f, 0.7f, 0.3f, 0.12f)
                + Box(0.5f, 0.36f, 0.64f, 0.66f, 0.14f)
                - Plus(0.38f, 0.12f).At(0.5f, 0.36f)
        );

    /// <summary>
    /// The last two boxes cut slits into the jaw and so make three teeth. The cuts come after both
    /// bone shapes so that they go through either.
    /// </summary>
    public static Texture Skull =>
        field ??= Paint(
            Box(0.5f, 0.6f, 0.84f, 0.7f, 0.33f)
                + Box(0.5f, 0.22f, 0.48f, 0.34f, 0.06f)
                - (Circle(0.33f, 0.54f, 0.115f) + Circle(0.67f, 0.54f, 0.115f))
                - Polygon(new(0.44f, 0.3f), new(0.56f, 0.3f), new(0.5f, 0.43f))
                - (Box(0.42f, 0.1f, 0.05f, 0.2f) + Box(0.58f, 0.1f, 0.05f, 0.2f)),
            Large
        );

    /// <summary>
    /// The outer corners of the polygon lie on the circles, 0.245 from their centres, where its
    /// lower sides touch them as tangents. Move or resize a circle and the corners must follow, or
    /// the outline will show a kink.
    /// </summary>
    public static Texture Heart =>
        field ??= Paint(
            Circle(0.3f, 0.64f, 0.245f)
                + Circle(0.7f, 0.64f, 0.245f)
                + Polygon(new(0.122f, 0.472f), new(0.5f, 0.09f), new(0.878f, 0.472f), new(0.5f, 0.7f))
        );

    /// <summary>
    /// Two filled bars and an empty one. The last box is 0.06 smaller both ways, the width of its
    /// outline.
    /// </summary>
    public static Texture Tolerance =>
        field ??= Paint(
            Box(0.17f, 0.5f, 0.26f, 0.5f, 0.06f)
                + Box(0.5f, 0.5f, 0.26f, 0.5f, 0.06f)
                + Box(0.83f, 0.5f, 0.2f, 0.44f, 0.04f).Outlined(0.06f)
        );

    public static Texture Lens =>
        field ??= Paint(
            Circle(0.41f, 0.59f, 0.28f).Outlined(0.11f) + Line(0.16f, new(0.65f, 0.35f), new(0.87f, 0.13f))
        );

    /// <summary>
    /// Drawn upright about the origin, then turned and moved to the middle. The handle stops at
    /// 0.09 and the head begins at 0.13, which leaves a thin gap.
    /// </summary>
    public static Texture Hammer =>
        field ??= Paint(
            (Box(0, 0.27f, 0.64f, 0.28f, 0.05f) + Box(0, -0.24f, 0.15f, 0.66f, 0.05f)).Turned(45).At(0.5f, 0.5f)
        );

    /// <summary>A pill struck out.</summary>
    public static Texture NoPill =>
        field ??= Paint(
            (Box(0, 0, 1.08f, 0.46f, 0.23f) - Box(0, 0, 0.3f, 1) + Box(0, 0, 0.12f, 1.1f, 0.06f))
                .Turned(45)
                .At(0.5f, 0.5f)
        );

    /// <summary>
    /// The front sheet is 0.62 wide and the hole cut for it 0.76, so a border of 0.07 separates it
    /// from the sheet behind.
    /// </summary>
    public static Texture Copy =>
        field ??= Paint(
            Box(0.38f, 0.62f, 0.56f, 0.56f, 0.08f).Outlined(0.09f)
                - Box(0.63f, 0.37f, 0.76f, 0.76f, 0.14f)
                + Box(0.63f, 0.37f, 0.62f, 0.62f, 0.09f)
        );

    public static Texture Shield =>
        field ??= Paint(
            Polygon(
                    new(0.5f, 0.92f),
                    new(0.15f, 0.8f),
                    new(0.17f, 0.42f),
                    new(0.3f, 0.22f),
                    new(0.5f, 0.08f),
                    new(0.7f, 0.22f),
                    new(0.83f, 0.42f),
                    new(0.85f, 0.8f)
                )
                .Grown(0.03f)
        );

    public static Texture Arrow =>
        field ??= Paint(
            Line(0.09f, new(0.2f, 0.5f), new(0.78f, 0.5f))
                + Line(0.09f, new(0.58f, 0.71f), new(0.8f, 0.5f), new(0.58f, 0.29f))
        );

    public static Texture Again =>
        field ??= Paint(
            Dial - Box(0.85f, 0.58f, 0.4f, 0.3f) + Polygon(new(0.9f, 0.9f), new(0.9f, 0.55f), new(0.55f, 0.55f))
        );

    public static Texture Power =>
        field ??= Paint(Dial - Box(0.5f, 0.85f, 0.36f, 0.4f) + Line(0.12f, new(0.5f, 0.52f), new(0.5f, 0.9f)));

    public static Texture Kit =>
        field ??= Paint(
            Box(0.5f, 0.42f, 0.9f, 0.62f, 0.08f)
                + Box(0.5f, 0.76f, 0.34f, 0.2f, 0.05f).Outlined(0.07f)
                - Plus(0.38f, 0.12f).At(0.5f, 0.41f)
        );

    public static Texture Ellipsis =>
        field ??= Paint(Circle(0.17f, 0.5f, 0.1f) + Circle(0.5f, 0.5f, 0.1f) + Circle(0.83f, 0.5f, 0.1f));

    /// <summary>
    /// The first polygon's corners are listed so that two sides cross at the centre, which gives
    /// both bulbs in one figure. The upper sand follows those sides: at a height of 0.69 they are
    /// at 0.38 and 0.62.
    /// </summary>
    public static Texture Hourglass =>
        field ??= Paint(
            Polygon(new(0.26f, 0.88f), new(0.74f, 0.88f), new(0.26f, 0.12f), new(0.74f, 0.12f)).Outlined(0.08f)
                + Polygon(new(0.26f, 0.12f), new(0.74f, 0.12f), new(0.5f, 0.34f))
                + Polygon(new(0.38f, 0.69f), new(0.62f, 0.69f), new(0.5f, 0.5f))
        );

    /// <summary>
    /// An open ring is made from this by cutting a box out of it: Again cuts at the right, for its
    /// arrowhead, and Power at the top, for its bar.
    /// </summary>
    private static Stencil Dial => Circle(0.5f, 0.47f, 0.34f).Outlined(0.12f);

    /// <summary>
    /// Centred on the origin, so it can be turned before At moves it into place. Close makes its
    /// cross that way.
    /// </summary>
    private static Stencil Plus(float span, float width) =>
        Box(0, 0, span, width, 0.02f) + Box(0, 0, width, span, 0.02f);

    /// <summary>
    /// The texture is named after the property that calls, because the compiler fills in the name.
    /// Leave that argument out.
    /// </summary>
    private static Texture Paint(Stencil figure, int size = Small, [CallerMemberName] string name = "") =>
        new TextureBuilder(size).Fill(figure, Colour.White).ToTexture(name, TextureWrap.Clamp);
}
