namespace Engine;

/// <summary>
/// Drawing from <c>OnGui</c>, over everything else and for one frame. Positions are pixels from the screen's top left,
/// with y down. While a <see cref="RenderTexture"/> is active, drawing goes into that instead, and works at any time.
/// </summary>
public static partial class Gui
{
    public static GuiSkin Skin
    {
        get => Current.Skin;
        set => Current.Skin = value;
    }

    /// <summary>Multiplies the colour of text. It is white again in each frame.</summary>
    public static Colour ContentColour
    {
        get => Current.ContentColour;
        set => Current.ContentColour = value;
    }

    private static State Current => PerRun<State>.Value;

    private static QuadList Target =>
        Current.Target ?? throw new InvalidOperationException("Immediate-mode drawing works only inside OnGui.");

    /// <summary>Text is placed in the area by the style's alignment, and is neither wrapped nor clipped.</summary>
    public static void Label(Rect area, string text, GuiStyle? style = null)
    {
        Label(Current.Unplaced, Upright(area), text, style ?? Skin.Label, ContentColour);
        Place();
    }

    public static void Label(Rect area, GuiContent content, GuiStyle? style = null)
    {
        Label(area, content.Text, style);
        if (Upright(area).Contains(Input.PointerPosition))
        {
            Label(area with { Y = area.YMax }, content.Tooltip);
        }
    }

    /// <summary>Adds a label to overlay quads at any time, in their own pixels from the bottom left.</summary>
    public static void Label(QuadList overlay, Rect area, string text, GuiStyle style, Colour tint) =>
        new Painter(overlay, Matrix4x4.Identity).Write(
            Current.Layout.Set(text, float.PositiveInfinity),
            area,
            new TextLook(style.FontSize, style.TextColour * tint, style.Alignment, style.FontStyle)
        );

    /// <summary>Gives every behaviour its turn to draw.</summary>
    internal static void Run(QuadList overlay)
    {
        (Current.Target, ContentColour, Matrix) = (overlay, Colour.White, Matrix4x4.Identity);
        Hooks.Run(Hook.Gui);
        Current.Target = null;
    }

    private static Rect Upright(Rect area) => area with { Y = Screen.Height - area.YMax };

    private sealed class State
    {
        public readonly TextLayout Layout = new();
        public readonly QuadList Unplaced = new();
        public Matrix4x4 Matrix = Matrix4x4.Identity;
        public GuiSkin Skin = new();
        public Colour ContentColour = Colour.White;
        public QuadList? Target;
    }
}
