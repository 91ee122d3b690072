namespace Engine;

public sealed partial class Camera
{
    /// <summary>The layers whose meshes this camera shows.</summary>
    [field: Serialised]
    public LayerMask VisibleLayers { get; set; } = LayerMask.Everything;

    /// <summary>It shows only those renderers whose own rendering-layer mask shares a bit with this.</summary>
    [field: Serialised]
    public uint RenderingLayerMask { get; set; } = uint.MaxValue;

    /// <summary>Executed for each picture that this camera takes, after the scene's own renderers.</summary>
    public List<CommandBuffer> AfterLighting { get; } = [];

    internal bool Shows(Renderer renderer) =>
        VisibleLayers.Contains(renderer.SceneObject.Layer) && (RenderingLayerMask & renderer.RenderingLayerMask) != 0;
}
