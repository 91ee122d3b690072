using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>What the body parts have in common. They are all sculpted in millimetres.</summary>
internal static class Flesh
{
    public static readonly Colour Skin = Colour.FromHex(0xC6BCAE);
    public static readonly Colour Flushed = Colour.FromHex(0xC98474);
    public static readonly Colour Bruised = Colour.FromHex(0x7A5A62);
    public static readonly Colour Crease = Colour.FromHex(0x4A2226);

    /// <summary>Meshes the right half of a symmetrical shape, with its open edge exactly on the middle line.</summary>
    public static Part RightHalf(this Shape shape, Vector3 min, Vector3 max, float cell) =>
        shape
            .ToPart(min with { X = -cell / 2 }, max, cell)
            .With(vertex =>
                vertex.Position.X < cell / 10
                    ? new Vertex(vertex.Position with { X = 0 }, (vertex.Normal with { X = 0 }).Normalised)
                    : vertex
            );

    /// <summary>The place on the surface nearest to a point, with +Z pointing out of it.</summary>
    public static Placement Spot(this Shape shape, Vector3 near)
    {
        var point = shape.Snap(near);
        return new Placement(point, Quaternion.LookRotation(shape.Normal(point, step: 4)));
    }

    /// <summary>1 at a point, fading to 0 at a distance from it.</summary>
    public static float Around(this Vector3 point, Vector3 centre, float radius) =>
        Pattern.Ramp(radius, radius / 5, Vector3.Distance(point, centre));

    /// <summary>Unrolls the surface round an axis without a seam: the back repeats the front.</summary>
    public static float Unrolled(float across, float depth) =>
        MathF.Atan2(across, MathF.Abs(depth)) * MathF.Sqrt(across * across + depth * depth);

    extension(Part part)
    {
        public Part Placed(Placement placement) => part.Turned(placement.Rotation).At(placement.Position);

        public Part On(Bone bone) => part.Weighted((int)bone);

        /// <summary>A part modelled in a bone's own space, put in its place and fixed to it.</summary>
        public Part CarriedBy(Bone bone) => part.Placed(Skeleton.Rest(bone)).On(bone);

        /// <summary>A weighted part of the right side, as its twin on the left.</summary>
        public Part OnTheLeft() => part.Scaled(-1, 1, 1).With(vertex => vertex with { Weight = Left(vertex.Weight) });

        public Part OnBothSides() => part + part.OnTheLeft();

        /// <summary>From the sculptor's millimetres to the stage's metres, texture coordinates too.</summary>
        public Part InMetres() => part.Scaled(Stage.Millimetre).Mapped(vertex => vertex.Uv * Stage.Millimetre);
    }

    /// <summary>The same shares, of the bones on the left side.</summary>
    public static BoneWeight Left(BoneWeight weight) =>
        weight with
        {
            Bone0 = (int)Skeleton.Left((Bone)weight.Bone0),
            Bone1 = (int)Skeleton.Left((Bone)weight.Bone1),
            Bone2 = (int)Skeleton.Left((Bone)weight.Bone2),
            Bone3 = (int)Skeleton.Left((Bone)weight.Bone3),
        };
}
