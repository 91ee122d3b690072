/*
 * Supplies label colours, built on each access, and label styles, built once and kept. Each style
 * property hands its own static field by reference to Get, which copies the skin's label on first
 * use and returns that same object from then on. A caller that alters a returned style therefore
 * alters it for everyone who reads the property later.
 */
namespace Ketterlin;

/// <summary>
/// Label colours and styles for immediate-mode drawing. Each style is copied from the skin when first used, and does
/// not follow a later change of skin.
/// </summary>
public static class FontStyles
{
    private const float DisabledAlpha = 0.404f;

    private static GuiStyle? _bold;
    private static GuiStyle? _centered;
    private static GuiStyle? _middleLeftAligned;
    private static GuiStyle? _middleRightAligned;
    private static GuiStyle? _topLeftAligned;
    private static GuiStyle? _topRightAligned;

    public static Colour LabelColour => Colour.White;

    public static Colour DisabledLabelColour => new(0.824f, 0.824f, 0.824f, DisabledAlpha);

    public static Colour TemplateLabelColour => new(0.506f, 0.706f, 1);

    /// <summary>
    /// Replaces only the alpha, so the red, green and blue follow TemplateLabelColour: (0.506,
    /// 0.706, 1, 0.404).
    /// </summary>
    public static Colour DisabledTemplateLabelColour => TemplateLabelColour with { A = DisabledAlpha };

    public static Colour BrokenTemplateLabelColour => new(1, 0.471f, 0.471f);

    public static Colour DisabledBrokenTemplateLabelColour => BrokenTemplateLabelColour with { A = DisabledAlpha };

    public static GuiStyle Bold => Get(ref _bold, Alignment.MiddleCentre, FontStyle.Bold);

    public static GuiStyle Centered => Get(ref _centered, Alignment.MiddleCentre, FontStyle.Normal);

    public static GuiStyle MiddleLeftAligned => Get(ref _middleLeftAligned, Alignment.MiddleLeft, FontStyle.Normal);

    public static GuiStyle MiddleRightAligned => Get(ref _middleRightAligned, Alignment.MiddleRight, FontStyle.Normal);

    public static GuiStyle TopLeftAligned => Get(ref _topLeftAligned, Alignment.UpperLeft, FontStyle.Normal);

    public static GuiStyle TopRightAligned => Get(ref _topRightAligned, Alignment.UpperRight, FontStyle.Normal);

    /// <summary>
    /// The ref lets ??= write to the caller's static field; passed by value, the new style would be
    /// lost and built again on each access. Gui.Skin is read only while that field is still null.
    /// </summary>
    private static GuiStyle Get(ref GuiStyle? cached, Alignment alignment, FontStyle fontStyle) =>
        cached ??= new GuiStyle(Gui.Skin.Label) { Alignment = alignment, FontStyle = fontStyle };
}
