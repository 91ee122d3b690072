/*
 * Builds the eyeball and lids in the spaces of the bones that turn them, and the eyebrow directly
 * on the sculpted face. The brow hairs take their weights from the bust, so they move with the
 * skin they grow from. Both lids come from one dome, flipped for the lower one; the upper is 1 mm
 * thicker and so passes over it.
 */
using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>The right eye with its lids and eyebrow.</summary>
internal static class Eyes
{
    private static readonly Colour _lid = Colour.FromHex(0x948080);
    private static readonly Colour _rawRim = Colour.FromHex(0x9C5C5E);
    private static readonly Colour _lashes = Colour.FromHex(0x2A181A);
    private static readonly Colour _hair = Colour.FromHex(0x4A423C);

    /// <summary>Its texture is projected from the front, and is as wide as the eye.</summary>
    public static Part Ball(Bone eye) =>
        Part.Sphere(Face.EyeRadius)
            .Turned(90, 0, 0)
            .Where(point => point.Z > -12)
            .Mapped(vertex => (new Vector2(vertex.Normal.X, vertex.Normal.Y) + Vector2.One) * Face.EyeRadius)
            .CarriedBy(eye);

    /// <summary>Two shells over the eyeball, which open like a visor.</summary>
    public static Part Lids() =>
        Shell(thickness: 3, _lashes).CarriedBy(Bone.UpperLid)
        + Shell(thickness: 2, _rawRim).Scaled(1, -1, 1).CarriedBy(Bone.LowerLid);

    /// <summary>A few dozen coarse hairs, combed outward.</summary>
    public static Part Eyebrow()
    {
        const int Hairs = 34;
        // Four guide points make three spans of 34 / 3 = 11 steps, and 3 * 11 + 1 = 34 hairs.
        var line = Curves.Through([new(13, 37, 100), new(34, 38, 96), new(54, 30, 86), new(66, 19, 74)], Hairs / 3);
        return Part.Join(line.Select(Strand))
            .Tinted(_hair)
            .With(vertex => vertex with { Weight = Bust.Weigh(vertex.Position) });

        static Part Strand(Vector3 onLine, int i)
        {
            // Shifts the root between 4 mm below and 3 mm above the line, then snaps it back to
            // the skin.
            var root = Bust.Form.Snap(Skeleton.Skull + onLine + Vector3.Up * (7 * Pattern.Hash(i) - 4));
            var outward = Bust.Form.Normal(root);
            // The slope falls from 0.7 at the nose to about -0.76 at the temple, plus up to 0.5 at
            // random. Projection lays the direction along the skin.
            var comb = Vector3
                .ProjectOnPlane(new(1, 0.7f - 1.5f * i / Hairs + 0.5f * Pattern.Hash(i, 1), 0), outward)
                .Normalised;
            Vector3[] path =
            [
                root,
                root + comb * 6 + outward * 2.5f,
                root + comb * 14 + outward * (1 + 4 * Pattern.Hash(i, 2)),
            ];
            return Part.Tube(path, along => 1.5f - 1.2f * along, sides: 3);
        }
    }

    /// <summary>
    /// Half a hollow ball round Y, with its edge at Y = 0. The edge starts 1 mm inside the eyeball
    /// so that no gap shows, and the tint turns from rim to lid colour within 4.5 mm.
    /// </summary>
    private static Part Shell(float thickness, Colour rim)
    {
        var outer = Face.EyeRadius + thickness;
        Vector2[] profile =
        [
            new(Face.EyeRadius - 1, 0),
            new(outer - 0.8f, 0),
            .. Outline.Arc(Vector2.Zero, outer, 3, 10, 1),
            .. Outline.Arc(Vector2.Zero, outer, 22, 90, 5),
        ];
        return Part.Lathe(profile, sides: 20, crease: 90)
            .Tinted(vertex =>
                Colour.Lerp(
                    rim,
                    Colour.Lerp(_lid, Flesh.Bruised, vertex.Position.Y / 22),
                    Pattern.Ramp(0.5f, 4.5f, vertex.Position.Y)
                )
            );
    }
}
