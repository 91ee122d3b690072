/*
 * Builds the teeth and the tongue around the origin, then shifts them together to the skull. The
 * upper row rides on the head bone, while the lower row and tongue ride on the jaw, so they part
 * when it opens.
 */
using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>What shows when the mouth opens: two crooked rows, one tooth short, and a tongue.</summary>
internal static class Teeth
{
    private const int PerRow = 8;
    private const int Missing = 5;

    private static readonly Colour _enamel = Colour.FromHex(0xC8BC94);
    private static readonly Colour _tongue = Colour.FromHex(0x8A3A40);

    public static Part Model()
    {
        var upper = Part.Join(
            Enumerable.Range(0, PerRow).Where(i => i != Missing).Select(i => Tooth(i, y: -92, radius: 27))
        );
        var lower = Part.Join(Enumerable.Range(0, PerRow).Select(i => Tooth(i, y: -107, radius: 24)));
        var tongue = Part.Sphere(1, sides: 12).Scaled(18, 7, 24).At(0, -111, 58).Tinted(_tongue);
        return (upper.On(Bone.Head) + (lower + tongue).On(Bone.Jaw)).At(Skeleton.Skull);
    }

    /// <summary>
    /// Index 3.5 is the middle of the arc: at 17 apart, eight teeth run from -59.5 to 59.5, and the
    /// outermost are tinted 0.12 * 3.5 = 0.42 of the way to the crease colour.
    /// </summary>
    private static Part Tooth(int i, float y, float radius) =>
        Part.Box(7.4f, 13, 4, bevel: 1.6f)
            .Turned(0, 0, 16 * Pattern.Hash(i, (int)y) - 8)
            .At(0, y - 2.5f * Pattern.Hash(i, (int)radius), radius)
            .Turned(0, 17 * (i - (PerRow - 1) / 2f), 0)
            .At(0, 0, 61)
            .Tinted(Colour.Lerp(_enamel, Flesh.Crease, 0.12f * MathF.Abs(i - (PerRow - 1) / 2f)));
}
