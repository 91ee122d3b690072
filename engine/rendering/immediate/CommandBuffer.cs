namespace Engine;

/// <summary>
/// A recorded list of extra draws. It can be executed for one picture, or kept in a camera's
/// <see cref="Camera.AfterLighting"/> for every picture.
/// </summary>
public sealed class CommandBuffer : EngineObject
{
    private readonly List<(Renderer Renderer, Material Material, int SubMesh)> _commands = [];

    /// <summary>Records drawing a sub-mesh of a renderer, wherever that stands by then, in any material.</summary>
    public void DrawRenderer(Renderer renderer, Material material, int subMesh) =>
        _commands.Add((renderer, material, subMesh));

    /// <summary>Has the commands show in the next picture.</summary>
    public void Execute()
    {
        foreach (var (renderer, material, subMesh) in _commands)
        {
            if (renderer is { IsAlive: true, Mesh: { } mesh } && subMesh < mesh.SubMeshes.Length)
            {
                var draw = renderer.Pose(mesh).Of(subMesh, material) with { CastsShadows = false };
                Submissions.Current.Meshes.Add((draw, renderer.SceneObject.Layer, null));
            }
        }
    }
}
