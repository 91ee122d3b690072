/*
 * Sculpts the right arm as one solid (forearm, then palm, then digits) and meshes, paints and
 * weights it. Coordinates are those of the hand: +Z runs to the fingertips, the elbow lies on
 * negative Z and the thumb on negative X. The skin is therefore finished in that space before its
 * last step moves it into figure space. Static fields are built from top to bottom, so the solid
 * must stay below the elbow, shoulder and sleeve points it uses.
 */
using Engine.Modelling;
using static Engine.Modelling.Shape;

namespace PillDuel.Content;

/// <summary>The right arm from inside the sleeve to the fingertips, modelled in the space of its hand.</summary>
internal static class Arm
{
    private static readonly Colour _nail = Colour.FromHex(0xC4A69A);
    private static readonly Placement _hand = Skeleton.Rest(Bone.Hand);
    private static readonly Vector3 _elbow = Vector3.Back * Skeleton.Arm.LowerLength;
    private static readonly Placement _upperArm = _hand.Inverse * Skeleton.Rest(Bone.UpperArm);
    private static readonly Vector3 _shoulder = _upperArm.Position;
    private static readonly Vector3 _inSleeve = Vector3.Lerp(_elbow, _shoulder, 0.66f);

    private static readonly Vector3[] _knuckles =
    [
        .. Digit.All.SelectMany(digit => digit.Bent(Digit.Relaxed)).Select(joint => joint * (Vector3.Up * 8)),
    ];

    public static readonly Shape Form = Digit.All.Aggregate(WithPalm(Forearm()), WithDigit);

    /// <summary>The skin, in figure space.</summary>
    public static Part Model() =>
        Form.ToPart(new(_inSleeve.X - 45, -60, _elbow.Z - 50), new(75, 45, 232), cell: 2.4f)
            .Simplified(tolerance: 0.62f, longestEdge: 34)
            .Weighted(softness: 9, HandBones())
            .WithInParallel(vertex => vertex with { Colour = Complexion(vertex.Position), Weight = Weigh(vertex) })
            .Occluded(Form, reach: 12, Flesh.Crease)
            .Mapped(vertex => Unroll(vertex.Position))
            .Placed(_hand);

    /// <summary>
    /// The nail's centre is set back by its half-length of 8.5, so its front edge ends at the
    /// digit's length. Its top stands about 1.1 mm (2.4 - 1.3) above the fingertip's radius of
    /// 0.78.
    /// </summary>
    public static Part Nails() =>
        Part.Join(
            Digit.All.Select(digit =>
                Part.Sphere(1, sides: 10)
                    .Scaled(0.62f * digit.Radius, 2.4f, 8.5f)
                    .Turned(5, 0, 0)
                    .At(0, 0.78f * digit.Radius - 1.3f, digit.Lengths.Z - 8.5f)
                    .Tinted(_nail)
                    .CarriedBy(digit.Base + 2)
            )
        );

    private static Sculpture Forearm()
    {
        var upperArm = Limb(_inSleeve, _elbow, 34, 27);
        var biceps = Limb(
            Vector3.Lerp(_elbow, _shoulder, 0.55f) + Vector3.Forward * 8,
            Vector3.Lerp(_elbow, _shoulder, 0.25f) + Vector3.Forward * 8,
            31,
            25
        );
        var muscle = Egg(_elbow + new Vector3(-5, 1, 78), new(36, 31, 100));
        // Two bones side by side make the wrist wider than it is thick: 10 + 15.5 + 11 + 14 = 50.5
        // mm across, against 31.
        var radius = Limb(_elbow + new Vector3(-10, 0, 20), new(-10, 0, -8), 22, 15.5f);
        var ulna = Limb(_elbow + new Vector3(10, 0, 0), new(11, 0, -8), 21, 14);
        return new Sculpture()
            .Add(upperArm)
            .Add(biceps, 12)
            .Add(Ball(_elbow + new Vector3(16, 0, -14), 15), 12)
            .Add(radius, 14)
            .Add(ulna, 10)
            .Add(muscle, 16)
            .Add(Ball(new(17, 9, -14), 8.5f), 7);
    }

    private static Sculpture WithPalm(Sculpture arm)
    {
        arm.Add(Block(new(-1, -2, 50), new(56, 19, 88), 9), 14);
        // The loop drops what Add returns, so it relies on Add changing the sculpture in place.
        foreach (var finger in Digit.Fingers)
        {
            var knuckle = finger.Knuckle.Position;
            // Taking 0.4 of the knuckle's X makes the bones converge on the wrist: a knuckle at 30
            // starts from 12.
            var root = new Vector3(knuckle.X * 0.4f, 1, 12);
            // Both ends lie on top of the bone beneath (10 at the root, 10.5 - 2 = 8.5 at the
            // knuckle), so half the tendon's thickness shows.
            var tendon = Limb(root + Vector3.Up * 10, knuckle + Vector3.Up * 8.5f, 2, 2.8f);
            arm.Add(Limb(root, knuckle + Vector3.Down * 2, 10, 10.5f), 6).Add(tendon, 4);
        }

        var ballOfThumb = Egg(new(-22, -12, 38), new(18, 14, 29), new(10, -30, 0));
        var heel = Egg(new(20, -10, 42), new(14, 12, 34));
        var web = Limb(new(-46, -16, 56), new(-28, -3, 76), 6, 7);
        return arm.Add(ballOfThumb, 8).Add(heel, 8).Add(web, 10);
    }

    /// <summary>
    /// Joins the digit up by itself before it enters the arm in one piece. The last bone stops 0.7
    /// radii short of the tip, because its round end of 0.78 makes up the rest.
    /// </summary>
    private static Sculpture WithDigit(Sculpture arm, Digit digit)
    {
        var joints = digit.Bent(Digit.Relaxed);
        var size = digit.Radius;
        var bones = new Sculpture()
            .Add(Limb(joints[0].Position, joints[1].Position, size, 0.84f * size))
            .Add(Limb(joints[1].Position, joints[2].Position, 0.84f * size, 0.76f * size))
            .Add(Limb(joints[2].Position, joints[3].Ahead(-0.7f * size), 0.78f * size, 0.78f * size))
            .Add(Ball(joints[0] * (Vector3.Up * 3), 1.08f * size), 3)
            .Add(Ball(joints[1] * Vector3.Up, size), 4)
            .Add(Ball(joints[2] * (Vector3.Up / 2), 0.84f * size), 3);
        return arm.Add(bones, digit == Digit.Thumb ? 9 : 4);
    }

    /// <summary>The flesh that each bone of the hand moves.</summary>
    private static (int, Shape)[] HandBones() =>
        [
            ((int)Bone.Hand, Block(new(2, 0, 36), new(66, 22, 112), 10)),
            .. Digit.All.SelectMany(digit =>
            {
                var joints = digit.Bent(Digit.Relaxed);
                // Bone i of a digit is its base plus i, so the three must follow one another in
                // the enum.
                return Enumerable
                    .Range(0, 3)
                    .Select(i =>
                        (
                            (int)digit.Base + i,
                            Limb(joints[i].Ahead(7), joints[i + 1].Ahead(-7), digit.Radius, digit.Radius)
                        )
                    );
            }),
        ];

    /// <summary>
    /// Keeps the shares that Weighted gave the hand and digits, and replaces those behind Z = 14.
    /// The hand's ramp reaches 1 at that height, so no forearm share is left where the two schemes
    /// meet.
    /// </summary>
    private static BoneWeight Weigh(Vertex vertex)
    {
        var point = vertex.Position;
        if (point.Z > 14)
        {
            return vertex.Weight;
        }

        var upper = AboveElbow(point);
        var hand = Pattern.Ramp(-22, 14, point.Z);
        // Spreads the forearm's twist over three bones, whose shares add up to 1 while this runs
        // from 0 to 2. At 0.5 the forearm and mid-forearm take half each; at 1.5 the mid-forearm
        // and wrist do.
        var turn = 2 * Scalar.InverseLerp(_elbow.Z + 40, -25, point.Z);
        var forearm = (1 - upper) * (1 - hand);
        return Skinning.Blend(
            ((int)Bone.UpperArm, upper),
            ((int)Bone.Forearm, forearm * Math.Max(0, 1 - turn)),
            ((int)Bone.MidForearm, forearm * (1 - MathF.Abs(1 - turn))),
            ((int)Bone.Wrist, forearm * Math.Max(0, turn - 1)),
            ((int)Bone.Hand, hand)
        );
    }

    /// <summary>
    /// Measures from the plane that halves the angle of the elbow: 0 at 34 mm on the hand's side, 1
    /// at 34 mm on the shoulder's.
    /// </summary>
    private static float AboveElbow(Vector3 point) =>
        Pattern.Ramp(
            -34,
            34,
            Vector3.Dot(point - _elbow, ((_shoulder - _elbow).Normalised - Vector3.Forward).Normalised)
        );

    /// <summary>Maps the skin as it would lie if the arm were straight.</summary>
    private static Vector2 Unroll(Vector3 point)
    {
        // In the upper arm's space the elbow lies at Z = UpperLength. Moving back by both lengths
        // puts it at -LowerLength, which is its place in the hand's space, so the two mappings
        // agree there.
        var straight = Vector3.Lerp(
            point,
            _upperArm.Inverse * point + Vector3.Back * (Skeleton.Arm.UpperLength + Skeleton.Arm.LowerLength),
            AboveElbow(point)
        );
        return new Vector2(Flesh.Unrolled(straight.X, straight.Y), straight.Z);
    }

    private static Colour Complexion(Vector3 point)
    {
        // The nearest knuckle counts, and below it the stronger of knuckle and elbow, so
        // neighbouring red spots don't add up.
        var chapped = _knuckles.Max(knuckle => point.Around(knuckle, 17));
        var skin = Colour.Lerp(
            Flesh.Skin,
            Flesh.Flushed,
            Math.Max(0.55f * chapped, 0.5f * point.Around(_elbow + new Vector3(25, 0, -25), 50))
        );
        return Colour.Lerp(skin, Flesh.Bruised, 0.6f * point.Around(_elbow + new Vector3(-38, 0, 55), 45));
    }
}
