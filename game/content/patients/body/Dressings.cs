/*
 * Builds small props that end up in figure space with their bone weights set. Those on the skin or
 * the gown are placed by snapping to the sculpted surface, so they follow it when its shape
 * changes; the wristband is modelled in the space of its bone instead.
 */
using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>What the facility has stuck on, stitched into and tied round its patients, in figure space.</summary>
internal static class Dressings
{
    private static readonly Colour _gauze = Colour.FromHex(0xDAD6C8);
    private static readonly Colour _stud = Colour.FromHex(0x4C5054);
    private static readonly Colour _thread = Colour.FromHex(0x2A2022);
    private static readonly Colour _scar = Colour.FromHex(0xA06A66);
    private static readonly Colour _ink = Colour.FromHex(0x24282C);

    /// <summary>Sticky electrodes at the temples, where the revival machine takes hold.</summary>
    public static Part Electrodes()
    {
        var pad =
            Part.Cylinder(15, 4, bevel: 1.5f, sides: 14).Tinted(_gauze)
            + Part.Cylinder(5, 12, 2, sides: 8).Tinted(_stud);
        // Cylinders stand along Y, and a spot's outward direction is +Z, so the pad is tipped over
        // before it is placed. It needs its weight before it is mirrored.
        return pad.Turned(90, 0, 0)
            .Placed(Bust.Form.Spot(Skeleton.Skull + new Vector3(80, 52, 50)))
            .On(Bone.Head)
            .OnBothSides();
    }

    /// <summary>A roughly sewn cut over the crown.</summary>
    public static Part Stitches()
    {
        var guide = Curves.Through([new(-52, 92, 72), new(-34, 116, 58), new(-26, 138, 22), new(-34, 146, -24)], 4);
        Vector3[] cut = [.. guide.Select(point => Bust.Form.Snap(Skeleton.Skull + point))];
        // Each stitch takes two points after the first: 13 points give six stitches, the last from
        // 11 to 12. The curve must have an odd number of points, or the last stitch would read
        // past the end.
        var stitches = Enumerable.Range(0, cut.Length / 2).Select(i => Stitch(cut[2 * i + 1], cut[2 * i + 2], i));
        return Part.Join([
                Part.Tube(cut, along => 0.8f + 1.6f * MathF.Sin(MathF.PI * along), 5).Tinted(_scar),
                .. stitches,
            ])
            .On(Bone.Head);

        static Part Stitch(Vector3 point, Vector3 next, int i)
        {
            var outward = Bust.Form.Normal(point);
            // Reaches 8 mm to either side of the cut, slanted along it by up to 0.3 of a step, so
            // the stitches look uneven.
            var across =
                Vector3.Cross(outward, next - point).Normalised * 8 + (next - point) * (0.6f * Pattern.Hash(i) - 0.3f);
            // The thread starts and ends 1 mm under the skin and rises 3 mm above it in the
            // middle, which hides its ends.
            return Part.Tube([point - across - outward, point + outward * 3, point + across - outward], 1.2f, 4)
                .Tinted(_thread);
        }
    }

    /// <summary>A bar-coded band round the right wrist.</summary>
    public static Part Wristband()
    {
        const int Bars = 9;
        // The first point is repeated to close the ring's cross-section.
        var band = Part.Lathe([new(28, -11), new(30, -11), new(30, 11), new(28, 11), new(28, -11)], sides: 20)
            .Tinted(_gauze);
        // The bars float 0.3 mm outside the band's radius of 30 and fan out from -28 to 28
        // degrees, with bar 4 in the middle.
        var bars = Enumerable
            .Range(0, Bars)
            .Select(i =>
                Part.Quad(0.8f + 1.8f * Pattern.Hash(i), 14)
                    .At(0, 0, -30.3f)
                    .Turned(0, 7 * (i - Bars / 2), 0)
                    .Tinted(_ink)
            );
        // Turning brings the band's axis along the arm and the bars to the back of the wrist. The
        // flattening to 0.8 must follow, so that it acts on the wrist's thickness.
        return Part.Join([band, .. bars]).Turned(90, 0, 0).Scaled(1.06f, 0.8f, 1).At(0, 1, -42).CarriedBy(Bone.Wrist);
    }

    /// <summary>His number, 13, on a patch sewn to the gown.</summary>
    public static Part Badge()
    {
        var three = Curves.Through(
            [
                new(-2, 12, 0),
                new(-10, 14, 0),
                new(-16, 8, 0),
                new(-8, 1, 0),
                new(-17, -6, 0),
                new(-10, -14, 0),
                new(-1, -11, 0),
            ],
            2
        );
        // The 1 has the larger X because +X is on the left when he is seen from the front.
        var figures =
            Part.Tube([new(19, 8, 0), new(12, 14, 0), new(12, 10, 0), new(12, -15, 0)], 2.6f, 4)
            + Part.Tube(three, 2.6f, 4);
        var spot = Gown.Form.Spot(new(-88, 915, 150)).Turned(0, 0, 6);
        // The ink, flattened to 0.78 mm, reaches 4.98 and so clears the patch's face at 4. One
        // weight for the whole patch keeps it stiff.
        return (
            Part.Box(66, 46, 10, bevel: 2).At(0, 0, -1).Tinted(_gauze)
            + figures.Scaled(1, 1, 0.3f).At(0, 0, 4.2f).Tinted(_ink)
        )
            .Placed(spot)
            .With(vertex => vertex with { Weight = Gown.Weigh(spot.Position with { X = 0 }) });
    }
}
