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
    public static readonly Colour Ruling = Print with { A = 0.25f };
    public static readonly Colour Green = Colour.FromHex(0x1C6644);

    public static readonly Colour Red = Colour.FromHex(0xB82C24);
}
