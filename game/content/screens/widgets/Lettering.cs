namespace PillDuel.Content;

/// <summary>A style of type. Sizes are in units of a 1920 by 1080 canvas, and tracking is a share of the size.</summary>
internal sealed record Lettering(float Size, float Tracking = 0, FontStyle Style = FontStyle.Normal)
{
    public static readonly Lettering Verdict = new(76, 0.12f, FontStyle.Bold);
    public static readonly Lettering Heading = new(56, 0.12f, FontStyle.Bold);
    public static readonly Lettering Body = new(36, 0.04f);
    public static readonly Lettering Button = new(36, 0.3f, FontStyle.Bold);
    public static readonly Lettering Subtitle = new(30, 0.5f, FontStyle.Bold);
    public static readonly Lettering Strong = new(30, 0.08f, FontStyle.Bold);
    public static readonly Lettering Small = new(27, 0.04f);

    /// <summary>For English sentences.</summary>
    public static readonly Lettering Caption = new(22, 0.02f);

    /// <summary>For English in capitals.</summary>
    public static readonly Lettering Capitals = new(19, 0.18f, FontStyle.Bold);

    public static readonly Lettering SmallCapitals = new(17, 0.1f, FontStyle.Bold);

    public Text Apply(Text text)
    {
        (text.Size, text.Tracking, text.Style) = (Size, Tracking, Style);
        return text;
    }
}
