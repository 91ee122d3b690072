namespace PillDuel.Content;

/// <summary>
/// The patients' skeleton as it is modelled. Figure space is in millimetres from the floor under the seat, with the
/// patient facing +Z and his right at +X.
/// </summary>
internal static class Skeleton
{
    public const int SidedCount = Bone.LittleTip - Bone.Brow + 1;
    public const int Count = (int)Bone.Brow + 2 * SidedCount;

    public static readonly TwoBones Arm = new(UpperLength: 345, LowerLength: 290);

    /// <summary>The middle of the skull at eye level, from which the face is measured.</summary>
    public static readonly Vector3 Skull = new(0, 1285, 185);

    private static readonly (Bone Parent, Placement Modelled)[] _joints = LayOut();

    public static IEnumerable<Bone> Bones => Enumerable.Range(0, Count).Select(index => (Bone)index);

    /// <summary>The twin of a bone of the right side; a bone on the middle line is its own.</summary>
    public static Bone Left(Bone bone) => bone >= Bone.Brow ? bone + SidedCount : bone;

    public static string Name(Bone bone) =>
        bone > Bone.LittleTip ? $"Left{bone - SidedCount}"
        : bone >= Bone.Brow ? $"Right{bone}"
        : $"{bone}";

    public static Bone Parent(Bone bone) => _joints[(int)bone].Parent;

    /// <summary>Where the bone is modelled, in figure space.</summary>
    public static Placement Rest(Bone bone) => _joints[(int)bone].Modelled;

    /// <summary>Where the bone is modelled, seen from its parent.</summary>
    public static Placement LocalRest(Bone bone) => Rest(Parent(bone)).Inverse * Rest(bone);

    public static Matrix4x4[] BindPoses() =>
        [
            .. _joints
                .Select(joint => joint.Modelled.Inverse)
                .Select(to => Matrix4x4.TRS(to.Metres, to.Rotation, Vector3.One)),
        ];

    private static (Bone, Placement)[] LayOut()
    {
        var joints = new (Bone Parent, Placement Modelled)[Count];
        Join(Bone.Root, Bone.Root, new(Vector3.Zero));
        Join(Bone.Hips, Bone.Root, new(new(0, 520, -40)));
        Join(Bone.Spine, Bone.Hips, new(new(0, 680, -50)));
        Join(Bone.Chest, Bone.Spine, new(new(0, 860, -15)));
        Join(Bone.Neck, Bone.Chest, new(new(0, 1065, 65)));
        Join(Bone.Throat, Bone.Neck, new(new(0, 1105, 150)));
        Join(Bone.Head, Bone.Neck, new(Skull + new Vector3(0, -60, -25)));

        Join(Bone.Jaw, Bone.Head, new(Skull + Face.JawHinge));
        Join(Bone.Brow, Bone.Head, new(Skull + Face.Brow));
        Join(Bone.MouthCorner, Bone.Head, new(Skull + Face.MouthCorner));
        Join(Bone.Eye, Bone.Head, new(Skull + Face.Eye));
        Join(Bone.UpperLid, Bone.Head, new(Skull + Face.Eye));
        Join(Bone.LowerLid, Bone.Head, new(Skull + Face.Eye));

        var (upperArm, forearm) = Arm.Reach(new(178, 1035, 75), new(260, 790, 400), new(430, 760, 120));
        var hand = forearm.Moved(0, 0, Arm.LowerLength);
        Join(Bone.Shoulder, Bone.Chest, new(new(20, 1035, 95)));
        Join(Bone.UpperArm, Bone.Shoulder, upperArm);
        Join(Bone.Forearm, Bone.UpperArm, forearm);
        Join(Bone.MidForearm, Bone.Forearm, forearm.Moved(0, 0, Arm.LowerLength / 2));
        Join(Bone.Wrist, Bone.Forearm, hand);
        Join(Bone.Hand, Bone.Forearm, hand);
        foreach (var digit in Digit.All)
        {
            var chain = digit.Bent(Digit.Relaxed);
            for (var i = 0; i < 3; i++)
            {
                Join(digit.Base + i, i == 0 ? Bone.Hand : digit.Base + i - 1, hand * chain[i]);
            }
        }

        return joints;

        void Join(Bone bone, Bone parent, Placement rest)
        {
            joints[(int)Left(bone)] = (Left(parent), rest.Mirrored);
            joints[(int)bone] = (parent, rest);
        }
    }
}
