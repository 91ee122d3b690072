namespace Engine;

/// <summary>Drawing that shows in the next picture only, and must be asked for again to stay.</summary>
public static class OneFrame
{
    /// <param name="camera">The only camera that shows it; null for any.</param>
    public static void DrawMesh(
        Mesh mesh,
        int subMesh,
        Matrix4x4 matrix,
        Material material,
        int layer = 0,
        Camera? camera = null
    )
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(
            (uint)subMesh,
            (uint)mesh.SubMeshes.Length,
            nameof(subMesh)
        );
        Submissions.Current.Meshes.Add((new MeshDraw(mesh, subMesh, material, matrix), layer, camera));
    }

    /// <summary>A hairline between two points of the world, drawn over the picture.</summary>
    public static void DrawDebugLine(Vector3 start, Vector3 end, Colour colour) =>
        Submissions.Current.Sketch.AddLine(start, end, colour);
}
