namespace Engine;

public sealed class BoxCollider : Collider
{
    /// <summary>In the transform's own space.</summary>
    [field: Serialised]
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The full size, in the transform's own space.</summary>
    [field: Serialised]
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override Convex ScaledSolid(Vector3 scale) =>
        Convex.Box(Vector3.Scale(Centre, scale), Vector3.Scale(Size, scale) / 2, Quaternion.Identity);
}
