using Jitter2.LinearMath;

namespace Engine;

/// <summary>A sphere, which stays round under an uneven scale by taking the largest factor.</summary>
public sealed class SphereCollider : Collider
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

    private protected override Convex ScaledSolid(Vector3 scale) =>
        Convex.Sphere(Vector3.Scale(Centre, scale), Radius * JVector.MaxAbs(scale.ToSolverUnscaled()));
}
