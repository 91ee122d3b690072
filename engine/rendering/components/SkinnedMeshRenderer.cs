namespace Engine;

/// <summary>Draws a mesh that bends with its bones. Without bones it is drawn rigid, at its own transform.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    private Skin? _skin;

    /// <summary>One for each of the mesh's bind poses.</summary>
    [field: Serialised]
    public Transform[] Bones { get; set; } = [];

    public override Bounds Bounds => Mesh is null ? base.Bounds : Pose(Mesh).Bounds;

    internal override MeshDraw Pose(Mesh mesh)
    {
        var rigid = base.Pose(mesh);
        if (Bones.Length == 0 || mesh.BoneWeights.Length == 0)
        {
            return rigid;
        }

        if (_skin?.Mesh != mesh)
        {
            _skin = new Skin(mesh);
        }
        _skin.Follow(Bones);
        return rigid with { Skin = _skin, Matrix = Matrix4x4.Identity, Bounds = _skin.Bounds };
    }
}
