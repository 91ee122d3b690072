using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>The opponent's bare skin from the neckline up: one surface, painted and weighted.</summary>
internal static class Bust
{
    private static readonly Colour _stubble = Colour.FromHex(0x8E8E8A);
    private static readonly Colour _lips = Colour.FromHex(0x9C6468);
    private static readonly Colour _gullet = Colour.FromHex(0x3A0E12);

    /// <summary>The whole bust in figure space.</summary>
    public static readonly Shape Form = new Sculpture()
        .Add(Torso.WithNeck())
        .Add(HeadShape.Sculpt().Placed(Skeleton.Skull, Quaternion.Identity), 10)
        .Mirrored();

    public static Part Model()
    {
        Shape withEye = new Sculpture().Add(Form).Add(Shape.Ball(Skeleton.Skull + Face.Eye, Face.EyeRadius));
        var skin = Form.RightHalf(new(0, 915, -20), new(140, 1440, 335), cell: 2.2f)
            .Where(point => point.Y > 1112 || Torso.Neckline.Distance(point) < 16)
            .Simplified(tolerance: 0.46f, longestEdge: 22)
            .WithInParallel(Finish)
            .Occluded(withEye, reach: 22, Flesh.Crease)
            .OnBothSides();
        return (skin + Wrinkles.Model()).Mapped(vertex => Flatten(vertex.Position - Skeleton.Skull));
    }

    /// <summary>Paints and weights a vertex that lies on the skin.</summary>
    public static Vertex Finish(Vertex vertex)
    {
        var onRight = vertex.Position with { X = MathF.Abs(vertex.Position.X) };
        return vertex with
        {
            Colour = Complexion(onRight),
            Weight = vertex.Position.X < 0 ? Flesh.Left(Weigh(onRight)) : Weigh(onRight),
        };
    }

    /// <summary>Whether a point is on the wet side of the lips, where the skin's rim light must not reach.</summary>
    public static bool IsInMouth(Vector3 point)
    {
        var onFace = point with { X = MathF.Abs(point.X) } - Skeleton.Skull;
        var isBetweenLips = onFace.X < 38 && onFace.Z > 60 && MathF.Abs(onFace.Y - Parting(onFace.X)) < 6;
        return isBetweenLips || HeadShape.MouthCavity.Distance(onFace) < 3;
    }

    /// <summary>The bones that move a point on the right half of the skin.</summary>
    public static BoneWeight Weigh(Vector3 point)
    {
        var onFace = point - Skeleton.Skull;

        // The head ends at a plane from under the chin to the base of the skull.
        var head = Pattern.Ramp(-142, -102, Vector3.Dot(onFace, new(0, 0.8f, 0.6f)) - 15);
        var corner = 0.8f * onFace.Around(Face.MouthCorner, 26);
        var brow = onFace.Around(Face.Brow, 46) * Pattern.Ramp(8, 26, onFace.Y) * Pattern.Ramp(0, 14, onFace.X);

        // The jaw parts from the skull sharply between the lips, and ever more softly across the cheek.
        var parting = Parting(onFace.X) + 0.45f * Math.Max(0, 70 - onFace.Z);
        var softness = 1.5f + 26 * Pattern.Ramp(22, 58, onFace.X) + 20 * Pattern.Ramp(60, 30, onFace.Z);
        var jaw = Pattern.Ramp(parting + softness, parting - softness, onFace.Y) * Pattern.Ramp(-35, 10, onFace.Z);
        return Skinning.Blend([
            .. Torso.Shares(point).Select(share => (share.Bone, share.Share * (1 - head))),
            ((int)Bone.Head, head * (1 - jaw) * (1 - brow) * (1 - corner)),
            ((int)Bone.Jaw, head * jaw * (1 - corner)),
            ((int)Bone.Brow, brow),
            ((int)Bone.MouthCorner, corner),
        ]);
    }

    /// <summary>The height of the line between the lips, which droops towards the corners.</summary>
    private static float Parting(float x) => Face.Mouth.Y - 0.5f - 0.14f * Math.Min(x, Face.MouthCorner.X);

    private static Colour Complexion(Vector3 point)
    {
        var onFace = point - Skeleton.Skull;
        var fromMouth = onFace - Face.Mouth;
        var beard =
            Pattern.Ramp(-55, -85, onFace.Y + 0.25f * onFace.X) * onFace.Around(Face.Chin + Vector3.Up * 20, 125);
        var lips = Vector3.Scale(fromMouth + Vector3.Up * 2, new(0.42f, 1, 0.4f)).Around(Vector3.Zero, 22);
        var inside = Pattern.Ramp(8, 2, HeadShape.MouthCavity.Distance(onFace));
        (Colour Colour, float Cover)[] layers =
        [
            (_stubble, 0.55f * beard),
            (Flesh.Bruised, 0.35f * onFace.Around(new(56, -76, 55), 40)),
            (Flesh.Bruised, 0.95f * onFace.Around(Face.Eye + new Vector3(-2, -7, 8), 46)),
            (Flesh.Flushed, 0.8f * onFace.Around(Face.NoseTip, 42)),
            (Flesh.Flushed, 0.7f * onFace.Around(Face.Ear + new Vector3(28, 5, -15), 55)),
            (Flesh.Flushed, 0.3f * onFace.Around(new(62, -38, 76), 28)),
            (_lips, lips),
            (_gullet, inside),
        ];
        return layers.Aggregate(Flesh.Skin, (under, layer) => Colour.Lerp(under, layer.Colour, layer.Cover));
    }

    /// <summary>Spreads the skin out flat around the face, which leaves the only seam at the back of the head.</summary>
    private static Vector2 Flatten(Vector3 onFace)
    {
        var sideways = new Vector2(onFace.X, onFace.Y);
        return sideways.Normalised
            * (MathF.Atan2(sideways.Length, onFace.Z + 40) * (onFace + Vector3.Forward * 40).Length);
    }
}
