/*
 * Sculpts the right half of the cloth from a body and a sleeve, then mirrors it. The two solids
 * are also kept apart, because the weights and the player's view of his sleeves depend on how far
 * a point is from them. The neck hole is cut from the mesh, not from the solid, so the collar can
 * still snap to uncut cloth along the same neckline. Static fields are built in order: upper arm,
 * body, sleeve, then the joined form.
 */
using Engine.Modelling;
using static Engine.Modelling.Shape;

namespace PillDuel.Content;

/// <summary>A hospital gown two sizes too large, in figure space.</summary>
internal static class Gown
{
    private const float SleeveLength = 185;

    private static readonly Colour _shade = Colour.FromHex(0x1C2A2A);
    private static readonly Colour _stain = Colour.FromHex(0xB8A878);
    private static readonly Colour _binding = Colour.FromHex(0x8FB0AC);
    private static readonly Placement _upperArm = Skeleton.Rest(Bone.UpperArm);
    private static readonly Shape _body = Drape();
    private static readonly Shape _sleeve = SleeveShape().Placed(_upperArm.Position, _upperArm.Rotation);

    /// <summary>The cloth before its neck hole is cut.</summary>
    public static readonly Shape Form = new Sculpture().Add(_body).Add(_sleeve, 14).Mirrored();

    /// <summary>
    /// Weights are set on the right half, and mirroring renames their bones for the left. The stain
    /// is painted after that, so the two sides differ.
    /// </summary>
    public static Part Model() =>
        Form.RightHalf(new(0, 400, -200), new(400, 1150, 470), cell: 7)
            .Where(point => Torso.Neckline.Distance(point) > 0)
            .Simplified(tolerance: 1.3f, longestEdge: 70)
            .WithInParallel(vertex => vertex with { Weight = Weigh(vertex.Position) })
            .Occluded(Form, reach: 45, _shade)
            .OnBothSides()
            .Tinted(vertex =>
                Colour.Lerp(Colour.White, _stain, Pattern.Ramp(0.55f, 0.95f, Pattern.Solid(vertex.Position / 70)))
            )
            .Mapped(vertex => new Vector2(
                Flesh.Unrolled(vertex.Position.X, vertex.Position.Z - 20),
                vertex.Position.Y
            ));

    /// <summary>The tape that binds the neck hole and covers its cut edge.</summary>
    public static Part Collar()
    {
        // The guesses run from the chest (0, 960, 160) over the shoulder (100, 1040, 90) to the
        // nape (0, 1120, 20).
        Vector3[] edge =
        [
            .. Outline
                .Arc(Vector2.Zero, 100, 90, -90, 22)
                .Select(guess => OnEdge(new(guess.X, 1040 - 0.8f * guess.Y, 90 + guess.Y * 0.7f))),
        ];
        // Both ends cross the middle by 2 mm, so the tube overlaps its mirrored twin.
        return Part.Tube([edge[0] with { X = -2 }, .. edge[1..^1], edge[^1] with { X = -2 }], 8, sides: 6)
            .Tinted(_binding)
            .With(vertex => vertex with { Weight = Weigh(vertex.Position) })
            .OnBothSides();

        // Snapping to the neckline and the cloth in turn closes in on the line where they meet.
        static Vector3 OnEdge(Vector3 guess) =>
            Enumerable.Range(0, 6).Aggregate(guess, (point, _) => Form.Snap(Torso.Neckline.Snap(point)));
    }

    /// <summary>All that the player can see of his own gown.</summary>
    public static Part Sleeves(Part gown) =>
        gown.Where(point => _sleeve.Distance(point with { X = MathF.Abs(point.X) }) < 6);

    /// <summary>
    /// Folds the point onto the right side and names right-hand bones, so a caller with a left-hand
    /// part has to mirror the result.
    /// </summary>
    public static BoneWeight Weigh(Vector3 point)
    {
        point.X = MathF.Abs(point.X);
        // Counts as sleeve if it is nearer to the sleeve than to the body and also far enough down
        // the arm.
        var sleeve =
            Pattern.Ramp(-25, 30, _body.Distance(point) - _sleeve.Distance(point))
            * Pattern.Ramp(-30, 60, (_upperArm.Inverse * point).Z);
        // The cloth over the thighs goes to the root, so the lap stays put when the torso moves.
        var lap = Pattern.Ramp(640, 560, point.Y) * Pattern.Ramp(40, 200, point.Z);
        return Skinning.Blend([
            .. Torso.Shares(point).Select(share => (share.Bone, share.Share * (1 - sleeve) * (1 - lap))),
            ((int)Bone.UpperArm, sleeve),
            ((int)Bone.Root, lap),
        ]);
    }

    private static Sculpture Drape()
    {
        var cloth = new Sculpture()
            .Add(Torso.Trunk().Swollen(_ => 11))
            .Add(Block(new(0, 730, 12), new(310, 440, 230), 95, new(6, 0, 0)), 40)
            .Add(Limb(new(70, 535, -40), new(105, 545, 370), 80, 62), 50)
            .Add(Block(new(0, 545, 190), new(170, 70, 380), 30), 30);
        Vector3[][] folds =
        [
            [new(115, 880, 150), new(88, 790, 140), new(78, 640, 120)],
            [new(36, 915, 150), new(30, 820, 150), new(22, 640, 130)],
            [new(150, 990, 120), new(145, 850, 100), new(135, 660, 80)],
            [new(110, 1040, -40), new(80, 900, -90), new(70, 700, -110)],
        ];
        // Made into an array first, so that the folds snap to smooth cloth before the ridges are
        // added to it.
        Shape[] ridges = [.. folds.Select(fold => Cord(1, 13, [.. fold.Select(cloth.Snap)]))];
        return ridges.Aggregate(cloth, (clay, ridge) => clay.Add(ridge, 16));
    }

    /// <summary>
    /// The trim cuts off the limb's round end, which would stick out 57 mm past the cuff. The
    /// hollow is carved last and reaches inward to about Z = 133.
    /// </summary>
    private static Sculpture SleeveShape() =>
        new Sculpture()
            .Add(Limb(Vector3.Zero, new(0, -6, SleeveLength), 44, 57).Swollen(Pleats))
            .Trim(Behind(Vector3.Forward * SleeveLength, Vector3.Forward), 6)
            .Carve(Limb(new(0, -4, SleeveLength - 10), new(0, -6, SleeveLength + 60), 42, 50), 6);

    /// <summary>
    /// A whole number of waves, five, joins up where the angle jumps from pi to -pi. Their height
    /// grows from nothing at the shoulder to 4 mm at the cuff.
    /// </summary>
    private static float Pleats(Vector3 point) =>
        4 * MathF.Sin(5 * MathF.Atan2(point.Y, point.X) + point.Z / 45) * Pattern.Ramp(0, SleeveLength, point.Z);
}
