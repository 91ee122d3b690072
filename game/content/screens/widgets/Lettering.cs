namespace PillDuel.Content;

/// <summary>A style of type. Sizes are in units of a 1920 by 1080 canvas, and tracking is a share of the size.</summary>
internal sealed record Lettering(float Size, float Tracking = 0, FontStyle Style = FontStyle.Normal)
{
    public static readonly Lettering Verdict = new(96, 0.12f, FontStyle.Bold);
    public static readonly Lettering Heading = new(64, 0.12f, FontStyle.Bold);
    public static readonly Lettering Button = new(44, 0.3f, FontStyle.Bold);
    public static readonly Lettering Writing = new(41, 0.04f);
    public static readonly Lettering Body = new(36, 0.04f);
    public static readonly Lettering Strong = new(32, 0.06f, FontStyle.Bold);
    public static readonly Lettering Small = new(29, 0.02f);

    // For the two names that are set in Latin capitals.
    public static readonly Lettering Brand = new(30, 0.5f, FontStyle.Bold);
    public static readonly Lettering Imprint = new(19, 0.18f, FontStyle.Bold);

    public Text Apply(Text text)
    {
        (text.Size, text.Tracking, text.Style) = (Size, Tracking, Style);
        return text;
    }
}
