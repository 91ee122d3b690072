/*
 * Supplies one blister mesh and the places where it sits on each patient. A place is a bone and a
 * spot in figure space, found by snapping a rough point to the sculpted skin, with +Z pointing out
 * of it to match the mesh.
 */
using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>Swellings that sit half sunk in the skin, and grow by being scaled.</summary>
internal static class Bumps
{
    private static readonly Colour _angry = Colour.FromHex(0x985C68);
    private static readonly Colour _taut = Colour.FromHex(0xB8988C);

    /// <summary>
    /// The points need only lie near the skin, but the bone must be one that moves the skin there,
    /// or the bump would slide off it.
    /// </summary>
    public static IEnumerable<(Bone Bone, Placement Spot)> OnOpponent() =>
        [
            OnBust(Bone.Head, new(36, 92, 84)),
            OnBust(Bone.Head, new(-66, 96, 40)),
            OnBust(Bone.Head, new(30, 138, 30)),
            OnBust(Bone.Head, new(-56, -42, 76)),
            OnBust(Bone.Jaw, new(46, -122, 46)),
            OnBust(Bone.Chest, new(-42, -290, -50)),
            OnArm(Bone.MidForearm, new(-28, -8, -130)),
            OnTheLeft(OnArm(Bone.Hand, new(6, 20, 55))),
        ];

    /// <summary>All near the hands, since the rest of his arms is out of the picture.</summary>
    public static IEnumerable<(Bone Bone, Placement Spot)> OnPlayer() =>
        [
            OnArm(Bone.Hand, new(-8, 20, 62)),
            OnArm(Bone.Hand, new(-24, 14, 20)),
            OnArm(Bone.Wrist, new(-14, 20, -40)),
            OnTheLeft(OnArm(Bone.Hand, new(14, 20, 66))),
            OnTheLeft(OnArm(Bone.Hand, new(-18, 18, 36))),
            OnTheLeft(OnArm(Bone.Wrist, new(6, 25, -75))),
        ];

    /// <summary>A cluster of blisters along +Z, whose foot fades into the skin.</summary>
    public static Part Model()
    {
        // The tallest ball peaks at Z = 24, or 21.6 after the final scaling. The base reaches down
        // to -36, but the meshing box stops at -24, which leaves the sunken underside open.
        Shape cluster = new Sculpture()
            .Add(Shape.Egg(new(0, 0, -16), new(36, 34, 20)))
            .Add(Shape.Ball(new(-6, 3, -1), 25), 6)
            .Add(Shape.Ball(new(22, -10, -1), 16), 4)
            .Add(Shape.Ball(new(1, -27, -2), 12), 4)
            .Add(Shape.Ball(new(17, 20, -1), 11), 4);
        // The paler tops are mixed into the first tint, so they must follow it. A normal's Z can't
        // exceed 1, so the ramp up to 1.2 never covers the red fully. Scaling comes last because
        // occlusion is measured against the unscaled cluster.
        return cluster
            .ToPart(new(-45, -45, -24), new(45, 45, 32), cell: 4)
            .Simplified(tolerance: 1.6f, longestEdge: 30)
            .Tinted(vertex => Colour.Lerp(Flesh.Skin, _angry, Pattern.Ramp(-14, 2, vertex.Position.Z)))
            .With(vertex =>
                vertex with
                {
                    Colour = Colour.Lerp(vertex.Colour, _taut, Pattern.Ramp(0.3f, 1.2f, vertex.Normal.Z)),
                }
            )
            .Occluded(cluster, reach: 10, Flesh.Crease)
            .Scaled(0.9f);
    }

    private static (Bone Bone, Placement Spot) OnBust(Bone bone, Vector3 onFace) =>
        (bone, Bust.Form.Spot(Skeleton.Skull + onFace));

    /// <summary>
    /// The arm is sculpted in the hand's space, unlike the bust, so its spot still has to be moved
    /// into figure space.
    /// </summary>
    private static (Bone Bone, Placement Spot) OnArm(Bone bone, Vector3 fromWrist) =>
        (bone, Skeleton.Rest(Bone.Hand) * Arm.Form.Spot(fromWrist));

    /// <summary>
    /// Bone and spot must be mirrored together, since the arm is modelled for the right side only.
    /// </summary>
    private static (Bone Bone, Placement Spot) OnTheLeft((Bone Bone, Placement Spot) site) =>
        (Skeleton.Left(site.Bone), site.Spot.Mirrored);
}
