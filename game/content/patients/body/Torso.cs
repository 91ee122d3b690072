using Engine.Modelling;
using static Engine.Modelling.Shape;

namespace PillDuel.Content;

/// <summary>The right half of the trunk and neck in figure space, and the bones that move them and the gown alike.</summary>
internal static class Torso
{
    public static readonly Vector3 AdamsApple = new(0, 1100, 143);

    /// <summary>The gown's neck hole: skin is only meshed in and around it.</summary>
    public static readonly Shape Neckline = Egg(new(0, 1085, 112), new(98, 150, 108), new(-32, 0, 0));

    /// <summary>Ribs, hump and shoulder, over which the gown hangs.</summary>
    public static Sculpture Trunk() =>
        new Sculpture()
            .Add(Egg(new(0, 920, 30), new(138, 165, 105), new(18, 0, 0)))
            .Add(Egg(new(0, 1010, 15), new(120, 90, 80)), 30)
            .Add(Limb(new(20, 1078, 48), new(165, 1043, 72), 34, 30), 35);

    public static Sculpture WithNeck()
    {
        var neck = Limb(new(0, 1060, 68), new(0, 1215, 150), 40, 38);
        var tendon = Cord(5, 12, new(13, 1026, 127), new(25, 1100, 119), new(44, 1215, 150));
        var windpipe = Limb(new(0, 1050, 112), new(0, 1165, 172), 14, 17);
        var collarbone = Cord(9, 6, new(22, 1016, 130), new(58, 1027, 118), new(100, 1040, 96), new(140, 1048, 80));
        var collarHollow = Egg(new(66, 1064, 118), new(30, 18, 18), new(0, 25, 10));
        var torso = Trunk()
            .Carve(collarHollow, 16)
            .Add(neck, 22)
            .Add(windpipe, 10)
            .Add(Egg(AdamsApple, new(11, 15, 14)), 9)
            .Add(tendon, 13)
            .Add(collarbone, 14);
        foreach (var y in (float[])[982, 954])
        {
            torso.Add(Cord(5, 5, new(14, y, 132), new(44, y + 2, 126), new(80, y + 8, 110)), 10);
        }

        return torso;
    }

    /// <summary>The shares of the spine's bones and of the shoulder in a point below the head.</summary>
    public static (int Bone, float Share)[] Shares(Vector3 point)
    {
        var chest = Pattern.Ramp(740, 920, point.Y);
        var spine = Pattern.Ramp(560, 740, point.Y) * (1 - chest);
        var neck =
            Pattern.Ramp(-15, 60, Vector3.Dot(point - Skeleton.Rest(Bone.Neck).Position, new(0, 0.88f, 0.47f)))
            * Pattern.Ramp(95, 50, point.X);
        var shoulder = Pattern.Ramp(50, 170, point.X) * Pattern.Ramp(880, 1010, point.Y);
        var throat = point.Around(AdamsApple + Vector3.Forward * 12, 36);
        return
        [
            ((int)Bone.Hips, 1 - chest - spine),
            ((int)Bone.Spine, spine),
            ((int)Bone.Chest, chest * (1 - neck) * (1 - shoulder) * (1 - throat)),
            ((int)Bone.Neck, neck * (1 - throat)),
            ((int)Bone.Throat, throat),
            ((int)Bone.Shoulder, shoulder),
        ];
    }
}
