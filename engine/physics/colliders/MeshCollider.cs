using Jitter2.LinearMath;

namespace Engine;

/// <summary>A collider shaped like a mesh.</summary>
public sealed class MeshCollider : Collider
{
    private PointCloud?[]? _clouds;

    [field: Serialised]
    public Mesh? Mesh
    {
        get;
        set
        {
            _clouds = null;
            Rebuild(ref field, value);
        }
    }

    /// <summary>
    /// Whether this is the solid hull around the mesh, as a moving body should be, or its hollow surface, triangle by
    /// triangle.
    /// </summary>
    [field: Serialised]
    public bool IsConvex
    {
        get;
        set
        {
            _clouds = null;
            Rebuild(ref field, value);
        }
    }

    internal override PointCloud?[] Clouds => _clouds ??= ReadMesh();

    private protected override Convex ScaledSolid(Vector3 scale) =>
        new(JVector.Zero, JQuaternion.Identity, scale.ToSolverUnscaled());

    private PointCloud[] ReadMesh()
    {
        if (Mesh is null || Mesh.Positions.Length == 0)
        {
            return [];
        }
        return IsConvex
            ? [new PointCloud(Mesh.Positions)]
            :
            [
                .. Mesh
                    .SubMeshes.SelectMany(indices => indices)
                    .Select(index => Mesh.Positions[index])
                    .Chunk(3)
                    .Select(corners => new PointCloud(corners))
                    .Where(cloud => cloud.IsTriangle),
            ];
    }
}
