namespace Engine;

/// <summary>One sub-mesh to be drawn.</summary>
public readonly record struct MeshDraw
{
    public MeshDraw(Mesh mesh, int subMesh, Material material, Matrix4x4 matrix) =>
        this = new MeshDraw(mesh, matrix) { CastsShadows = true }.Of(subMesh, material);

    internal MeshDraw(Mesh mesh, Matrix4x4 matrix)
    {
        Mesh = mesh;
        Matrix = matrix;
        Bounds = mesh.Bounds.Transformed(matrix);
    }

    public Mesh Mesh { get; }

    public int SubMesh { get; private init; }

    public Material Material { get; private init; } = null!;

    /// <summary>The material's base map when the draw was made; it may have been given another since.</summary>
    public Texture? BaseMap { get; private init; }

    /// <summary>From the space of the vertices to the world.</summary>
    public Matrix4x4 Matrix { get; internal init; }

    /// <summary>When present, its positions and normals take the place of the mesh's.</summary>
    public Skin? Skin { get; internal init; }

    /// <summary>Around the whole mesh, in world space.</summary>
    public Bounds Bounds { get; internal init; }

    public Colour Glow { get; internal init; }

    public bool CastsShadows { get; internal init; }

    /// <summary>Drawn into shadows and nowhere else.</summary>
    public bool IsShadowOnly { get; internal init; }

    internal MeshDraw Of(int subMesh, Material material) =>
        this with
        {
            SubMesh = subMesh,
            Material = material,
            BaseMap = material.BaseMap,
        };
}
