namespace PillDuel.Content;

/// <summary>The few colours that the interface is printed in.</summary>
internal static class Inks
{
    // Over the dark room.
    public static readonly Colour Bone = Colour.FromHex(0xE6DFC8);
    public static readonly Colour Ash = Colour.FromHex(0x9AA89E);
    public static readonly Colour Night = Colour.FromHex(0x050A09);

    // On paper.
    public static readonly Colour Print = Colour.FromHex(0x18241F);
    public static readonly Colour FaintPrint = Colour.FromHex(0x39443D);
    public static readonly Colour Ruling = Print.WithAlpha(0.25f);
    public static readonly Colour Green = Colour.FromHex(0x1C6644);

    // On either.
    public static readonly Colour Red = Colour.FromHex(0xB82C24);
    public static readonly Colour BrightRed = Colour.FromHex(0xE0382C);
}

/// <summary>The inks that suit one background.</summary>
/// <param name="Reversed">For writing on a patch of the strong ink.</param>
internal sealed record InkScheme(Colour Strong, Colour Faint, Colour Reversed)
{
    public static readonly InkScheme OnDark = new(Inks.Bone, Inks.Ash, Inks.Print);
    public static readonly InkScheme OnPaper = new(Inks.Print, Inks.FaintPrint, Inks.Bone);
}
