using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>Swellings that sit half sunk in the skin, and grow by being scaled.</summary>
internal static class Bumps
{
    /// <summary>In millimetres, at a scale of 1.</summary>
    private const float Radius = 30;

    private static readonly Colour Angry = Colour.FromHex(0xB85850);
    private static readonly Colour Ripe = Colour.FromHex(0xD8C080);

    public static IEnumerable<(Bone Bone, Placement Spot)> OnHead() =>
        [
            OnBust(Bone.Head, new(36, 92, 84)),
            OnBust(Bone.Head, new(-66, 96, 40)),
            OnBust(Bone.Head, new(30, 138, 30)),
            OnBust(Bone.Head, new(-62, -42, 70)),
            OnBust(Bone.Jaw, new(46, -122, 46)),
            OnBust(Bone.Neck, new(-44, -185, -60)),
        ];

    /// <summary>The places on the left arm, which lies palm down, and on the right one, which lies palm up.</summary>
    public static IEnumerable<(Bone Bone, Placement Spot)> OnArms(int perArm) =>
        [
            .. new[]
            {
                OnArm(Bone.Hand, new(6, 20, 55)),
                OnArm(Bone.Wrist, new(-8, 25, -78)),
                OnArm(Bone.MidForearm, new(0, 30, -135)),
            }
                .Take(perArm)
                .Select(site => (Skeleton.Left(site.Bone), site.Spot.Mirrored)),
            .. new[]
            {
                OnArm(Bone.Wrist, new(-20, -16, -75)),
                OnArm(Bone.Hand, new(-24, -22, 28)),
                OnArm(Bone.MidForearm, new(-28, -8, -130)),
            }.Take(perArm),
        ];

    /// <summary>A lumpy dome that points along +Z, skin-coloured at its foot and coming to a head.</summary>
    public static Part Model() =>
        Part.Sphere(Radius, sides: 16)
            .Turned(90, 0, 0)
            .With(vertex =>
                vertex with
                {
                    Position = vertex.Position * (0.88f + 0.24f * Pattern.Solid(vertex.Normal * 1.8f)),
                }
            )
            .Tinted(vertex =>
                Colour.Lerp(
                    Colour.Lerp(Flesh.Skin, Angry, Pattern.Ramp(-0.2f, 0.55f, vertex.Normal.Z)),
                    Ripe,
                    Pattern.Ramp(0.8f, 1, vertex.Normal.Z)
                )
            )
            .Scaled(1, 1, 0.85f)
            .At(0, 0, -0.15f * Radius);

    private static (Bone Bone, Placement Spot) OnBust(Bone bone, Vector3 onFace) =>
        (bone, Bust.Form.Spot(Skeleton.Skull + onFace));

    private static (Bone Bone, Placement Spot) OnArm(Bone bone, Vector3 fromWrist) =>
        (bone, Skeleton.Rest(Bone.Hand) * Arm.Form.Spot(fromWrist));
}
