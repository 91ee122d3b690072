namespace Ketterlin;

/// <summary>
/// Draws for one frame: flat lines, and meshes at poses of the caller's choosing, for previews, ghosts and markers. A
/// material that is passed takes the place of the renderers' own but shows their main textures. A null camera means any.
/// </summary>
public static partial class DrawingUtils
{
    private const string BufferName = "Scene object preview";

    /// <summary>Draws an object and its active descendants as if the root of their hierarchy stood at the pose.</summary>
    public static void DrawSceneObject(
        SceneObject sceneObject,
        Vector3 position,
        Quaternion rotation,
        Vector3 scale,
        Camera? camera,
        Material? material,
        int layer = 0
    )
    {
        var placement = Placement(sceneObject, position, rotation, scale);
        foreach (
            var renderer in sceneObject.GetComponentsInChildren<MeshRenderer>().Where(renderer => renderer.Enabled)
        )
        {
            DrawMeshFilter(renderer, placement * renderer.Transform.GetTRSMatrix(), material, camera, layer, renderer);
        }
        foreach (
            var renderer in sceneObject
                .GetComponentsInChildren<SkinnedMeshRenderer>()
                .Where(renderer => renderer.Enabled)
        )
        {
            DrawSkinnedMesh(renderer, placement * renderer.Transform.GetTRSMatrix(), material, camera, layer);
        }
    }

    public static void DrawSceneObject(
        SceneObject sceneObject,
        Vector3 position,
        Quaternion rotation,
        Vector3 scale,
        Camera? camera,
        int layer = 0
    ) => DrawSceneObject(sceneObject, position, rotation, scale, camera, null, layer);

    /// <summary>
    /// Draws the rigid meshes of an object and of all its descendants, inactive ones too, at the pose. It also draws
    /// them where they stand, through a command buffer that stays on the camera until the next call replaces it.
    /// </summary>
    /// <param name="materialOverride">Is left with the main texture of the last sub-mesh.</param>
    public static void DrawSceneObjectBuffer(
        SceneObject sceneObject,
        Vector3 position,
        Quaternion rotation,
        Vector3 scale,
        Camera camera,
        Material? materialOverride,
        int layer = 0
    )
    {
        var buffer = new CommandBuffer { Name = BufferName };
        camera.AfterLighting.RemoveAll(attached => attached.Name == BufferName);
        camera.AfterLighting.Add(buffer);

        var placement = Placement(sceneObject, position, rotation, scale);
        foreach (var renderer in sceneObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer is not { Enabled: true, Mesh: { } mesh })
            {
                continue;
            }

            var matrix = placement * renderer.Transform.GetTRSMatrix();
            for (var subMesh = 0; subMesh < mesh.SubMeshes.Length; subMesh++)
            {
                if (Dress(materialOverride, renderer.MaterialOf(subMesh)) is { } material)
                {
                    buffer.DrawRenderer(renderer, material, subMesh);
                    OneFrame.DrawMesh(mesh, subMesh, matrix, material, layer, camera);
                }
            }
        }
        buffer.Execute();
    }

    public static void DrawMesh(
        MeshRenderer meshFilter,
        Vector3 position,
        Quaternion rotation,
        Vector3 scale,
        Camera? camera,
        Material? material,
        int layer = 0
    ) => DrawMeshFilter(meshFilter, Matrix4x4.TRS(position, rotation, scale), material, camera, layer, null);

    /// <summary>Applies the pose on top of the mesh's own place in the world.</summary>
    public static void DrawMeshTransformed(
        MeshRenderer meshFilter,
        Vector3 position,
        Quaternion rotation,
        Vector3 scale,
        Camera? camera,
        Material? material,
        int layer = 0
    ) =>
        DrawMeshFilter(
            meshFilter,
            Matrix4x4.TRS(position, rotation, scale) * meshFilter.Transform.GetTRSMatrix(),
            material,
            camera,
            layer,
            null
        );

    public static void DrawMesh(
        Mesh mesh,
        Vector3 position,
        Quaternion rotation,
        Vector3 scale,
        Camera? camera,
        Material material,
        int layer = 0
    ) => DrawSubMeshes(mesh, null, Matrix4x4.TRS(position, rotation, scale), material, camera, layer);

    /// <param name="meshFilter">Supplies the mesh.</param>
    /// <param name="renderer">Supplies the materials; null leaves that to <paramref name="meshFilter"/> too.</param>
    public static void DrawMeshFilter(
        MeshRenderer meshFilter,
        Matrix4x4 matrix,
        Material? material,
        Camera? camera,
        int layer,
        Renderer? renderer
    ) => DrawSubMeshes(meshFilter.Mesh, renderer.IsAlive ? renderer : meshFilter, matrix, material, camera, layer);

    /// <summary>Draws the mesh in its rest pose.</summary>
    public static void DrawSkinnedMesh(
        SkinnedMeshRenderer skinnedMeshRenderer,
        Matrix4x4 matrix,
        Material? material,
        Camera? camera,
        int layer
    ) => DrawSubMeshes(skinnedMeshRenderer.Mesh, skinnedMeshRenderer, matrix, material, camera, layer);

    private static void DrawSubMeshes(
        Mesh? mesh,
        Renderer? renderer,
        Matrix4x4 matrix,
        Material? materialOverride,
        Camera? camera,
        int layer
    )
    {
        var overrideTexture = materialOverride?.BaseMap;
        for (var subMesh = 0; subMesh < mesh?.SubMeshes.Length; subMesh++)
        {
            if (Dress(materialOverride, renderer?.MaterialOf(subMesh)) is { } material)
            {
                OneFrame.DrawMesh(mesh, subMesh, matrix, material, layer, camera);
            }
            materialOverride?.BaseMap = overrideTexture;
        }
    }

    /// <summary>The material to draw with. An override takes on the main texture of the one that it stands in for.</summary>
    private static Material? Dress(Material? materialOverride, Material? own)
    {
        if (own is not null)
        {
            materialOverride?.BaseMap = own.BaseMap;
        }
        return materialOverride ?? own;
    }

    private static Matrix4x4 Placement(SceneObject sceneObject, Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.TRS(position, rotation, scale) * sceneObject.Transform.Root.GetLocalTRSMatrix().Inverse;
}
