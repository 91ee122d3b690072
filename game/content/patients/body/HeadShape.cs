/*
 * Models half a head by passing one sculpture through a chain of steps, each of which adds or
 * carves its feature and hands it on. Shapes on the middle line have X = 0, and the bust mirrors
 * the result after setting it on the neck. X points to his right, Y up and Z out of the face.
 * Order matters, since a later addition can fill an earlier hollow.
 */
using Engine.Modelling;
using static Engine.Modelling.Shape;

namespace PillDuel.Content;

/// <summary>The right half of the opponent's head, in millimetres from <see cref="Skeleton.Skull"/>.</summary>
internal static class HeadShape
{
    /// <summary>
    /// Shared with the bust, which uses the distance from it to colour the gullet and to tell
    /// whether a point is in the mouth. Moving it here moves those too.
    /// </summary>
    public static readonly Shape MouthCavity = Egg(new(0, -99, 60), new(29, 17, 29));

    public static Sculpture Sculpt() => Skull().WithEyeSocket().WithNose().WithMouth().WithEar();

    private static Sculpture Skull()
    {
        var cranium = Egg(new(0, 48, -16), new(97, 98, 114));
        var forehead = Egg(new(0, 58, 34), new(76, 62, 62));
        var midface = Egg(new(0, -36, 32), new(66, 78, 62));
        var underJaw = Egg(new(0, -104, 34), new(42, 42, 50));
        var jawbone = Cord(12, 10, new(62, -48, -8), new(55, -98, 6), new(36, -128, 44), new(10, -146, 68));
        var muzzle = Egg(new(0, -92, 68), new(38, 36, 32));
        var cheekbone = Egg(new(57, -34, 60), new(23, 15, 22), new(0, 0, 20));
        var cheekArch = Limb(new(66, -29, 50), new(79, -20, 0), 11, 7);
        var hollowCheek = Egg(new(75, -80, 58), new(26, 32, 34), new(0, 0, -20));
        var temple = Ball(new(120, 18, 52), 40);
        // The cheekbone and its arch come after the hollows of cheek and temple, which would
        // otherwise eat into them.
        return new Sculpture()
            .Add(cranium)
            .Add(forehead, 20)
            .Add(midface, 22)
            .Add(underJaw, 20)
            .Add(jawbone, 14)
            .Add(Egg(Face.Chin, new(22, 21, 20)), 12)
            .Add(muzzle, 14)
            .Carve(hollowCheek, 22)
            .Carve(temple, 20)
            .Add(cheekbone, 14)
            .Add(cheekArch, 14);
    }

    private static Sculpture WithEyeSocket(this Sculpture head)
    {
        var socket = Egg(Face.Eye + new Vector3(1, 0, 25), new(30, 27, 26), new(0, 14, -10));
        var ridge = Cord(10, 8, new(10, 31, 90), new(34, 34, 87), new(58, 25, 75), new(69, 10, 60));
        var bag = Cord(3, 5.5f, new(18, -15, 84), new(30, -26, 85), new(47, -27, 81), new(62, -15, 68));
        // The ridge and bag are laid over the rim of the finished socket. The bag blends over 3
        // against the ridge's 12, so it stays crisper.
        return head.Carve(socket, 14).Add(ridge, 12).Add(bag, 3);
    }

    private static Sculpture WithNose(this Sculpture head)
    {
        var bridge = Cord(7, 9.5f, new(0, 16, 88), new(0, -8, 103), new(0, -26, 119), new(0, -46, 128));
        var flank = Egg(new(0, -38, 100), new(15, 28, 20));
        var wing = Egg(new(16, -58, 108), new(10, 10, 13), new(0, -20, 0));
        // Reaches down to Y = -72, past the wing's underside at -68, so it opens downwards. It is
        // carved last, or the wing would fill it.
        var nostril = Egg(new(12.5f, -66, 116), new(4.5f, 6, 8), new(0, -20, 0));
        return head.Add(flank, 10)
            .Add(bridge, 9)
            .Add(Egg(Face.NoseTip, new(13, 14, 14)), 7)
            .Add(wing, 6)
            .Carve(nostril, 2.5f);
    }

    private static Sculpture WithMouth(this Sculpture head)
    {
        var upperLip = Cord(5.5f, 3, new(0, -90, 99), new(9, -89, 98), new(23, -94, 92), new(35, -101, 81));
        var lowerLip = Cord(7.5f, 3, new(0, -106, 98), new(12, -106, 96), new(25, -106, 89), new(35, -104, 80));
        var fold = Cord(9, 5, new(27, -50, 80), new(37, -72, 75), new(43, -96, 66), new(38, -120, 62));
        var groove = Limb(new(0, -72, 103), new(0, -84, 105), 2.5f, 3.5f);
        // The tilt of -8 degrees drops the gap by 0.14 per millimetre sideways, the same slope as
        // the bust's line between the lips. Change both together, or the jaw's weights will no
        // longer part where the lips do.
        var gap = Egg(new(0, -97.5f, 88), new(37, 3.4f, 60), new(0, 0, -8));

        // The gap and cavity are carved after the lips, so the lips can't close them.
        return head.Add(fold, 9)
            .Add(upperLip, 5)
            .Add(lowerLip, 4)
            .Carve(groove, 4)
            .Carve(gap, 2.5f)
            .Carve(MouthCavity, 3);
    }

    private static Sculpture WithEar(this Sculpture head)
    {
        // The ear is modelled flat, facing +Z with its root at the origin.
        var rim = Cord(
            4.5f,
            4,
            new(4, 8, 3),
            new(10, 28, 3),
            new(28, 35, 3),
            new(41, 18, 3),
            new(36, -8, 2),
            new(22, -26, 1)
        );
        var innerRidge = Cord(2.5f, 3, new(20, 22, 1), new(29, 12, 2), new(26, -5, 2), new(16, -15, 2));
        // The ear is assembled by itself, so that its fine blends are settled before it meets the
        // head.
        Shape ear = new Sculpture()
            .Add(Egg(new(20, 6, -2), new(22, 30, 4.5f), new(0, 0, -14)))
            .Add(Egg(new(4, -2, -8), new(18, 20, 10)), 6)
            .Add(rim, 3)
            .Add(innerRidge, 3)
            .Add(Egg(new(14, -29, 0), new(10, 12, 5)), 6)
            .Carve(Egg(new(11, -2, 4), new(9, 12, 8)), 3);
        // Moved 6 mm towards the middle to sink its root into the skull.
        return head.Add(ear.Placed(Face.Ear + Vector3.Left * 6, Quaternion.FromEuler(6, 32, -4)), 5);
    }
}
