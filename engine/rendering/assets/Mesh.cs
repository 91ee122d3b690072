namespace Engine;

/// <summary>
/// Triangles and their vertices. A mesh must not change once it has been drawn. The optional vertex arrays are either
/// empty or as long as <see cref="Positions"/>.
/// </summary>
public sealed class Mesh : EngineObject
{
    public Vector3[] Positions
    {
        get;
        init
        {
            field = value;
            Bounds = value is []
                ? default
                : Bounds.FromMinMax(value.Aggregate(Vector3.Min), value.Aggregate(Vector3.Max));
        }
    } = [];

    public Vector3[] Normals { get; init; } = [];

    /// <summary>Texture coordinates, with (0, 0) at a texture's bottom left.</summary>
    public Vector2[] Uvs { get; init; } = [];

    /// <summary>Multiplied into the material's base colour.</summary>
    public Colour[] Colours { get; init; } = [];

    /// <summary>
    /// For each material, three vertex indices to a triangle. The front of triangle (a, b, c) is the side from which it
    /// runs clockwise, which is the side that Cross(b − a, c − a) points to.
    /// </summary>
    public int[][] SubMeshes { get; init; } = [];

    public BoneWeight[] BoneWeights { get; init; } = [];

    /// <summary>For each bone, the matrix from the mesh's space to that bone's space in the rest pose.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    /// <summary>The box around the vertices, in the mesh's own space and rest pose.</summary>
    public Bounds Bounds { get; private init; }
}

/// <summary>The bones that move one vertex, and their shares, which add up to 1.</summary>
public readonly record struct BoneWeight(
    int Bone0,
    float Weight0 = 1,
    int Bone1 = 0,
    float Weight1 = 0,
    int Bone2 = 0,
    float Weight2 = 0,
    int Bone3 = 0,
    float Weight3 = 0
);
