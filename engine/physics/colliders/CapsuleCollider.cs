using Jitter2.LinearMath;

namespace Engine;

public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

/// <summary>A capsule, which stays round under an uneven scale by taking the larger factor across its axis.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>In the transform's own space.</summary>
    [field: Serialised]
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    [field: Serialised]
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip. A capsule too short for its radius is a sphere.</summary>
    [field: Serialised]
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    [field: Serialised]
    public CapsuleAxis Direction
    {
        get;
        set => Reshape(ref field, value);
    } = CapsuleAxis.Y;

    private protected override Convex ScaledSolid(Vector3 scale)
    {
        var axis = Direction switch
        {
            CapsuleAxis.X => JVector.UnitX,
            CapsuleAxis.Y => JVector.UnitY,
            _ => JVector.UnitZ,
        };
        var factors = JVector.Abs(scale.ToSolverUnscaled());
        var along = JVector.Dot(factors, axis);
        var sphere = Convex.Sphere(Vector3.Scale(Centre, scale), Radius * JVector.MaxAbs(factors - axis * along));
        return sphere with { Extents = axis * MathF.Max(Height * along * SolverUnits.PerMetre / 2 - sphere.Radius, 0) };
    }
}
