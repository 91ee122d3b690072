namespace Engine.Modelling;

/// <summary>Gathers parts into one mesh, with a sub-mesh for each material.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<List<int>> _subMeshes = [];

    /// <summary>Adds parts to the first sub-mesh.</summary>
    public MeshBuilder Add(params IEnumerable<Part> parts) => Add(0, parts);

    public MeshBuilder Add(int subMesh, params IEnumerable<Part> parts)
    {
        while (_subMeshes.Count <= subMesh)
        {
            _subMeshes.Add([]);
        }

        foreach (var part in parts)
        {
            part.AppendTo(_vertices, _subMeshes[subMesh]);
        }

        return this;
    }

    /// <param name="bindPoses">For a skinned mesh, whose parts must all be weighted: see <see cref="Mesh.BindPoses"/>.</param>
    public Mesh ToMesh(string name, Matrix4x4[]? bindPoses = null) =>
        new()
        {
            Name = name,
            Positions = [.. _vertices.Select(vertex => vertex.Position)],
            Normals = [.. _vertices.Select(vertex => vertex.Normal)],
            Uvs = [.. _vertices.Select(vertex => vertex.Uv)],
            Colours = [.. _vertices.Select(vertex => vertex.Colour)],
            SubMeshes = [.. _subMeshes.Select(indices => indices.ToArray())],
            BoneWeights = bindPoses is null ? [] : [.. _vertices.Select(vertex => vertex.Weight)],
            BindPoses = bindPoses ?? [],
        };
}
