using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>Props are modelled in millimetres, facing the player, with their colours in their vertices.</summary>
internal static class PropMesh
{
    public const float Millimetre = 0.001f;

    /// <summary>A mesh in metres with a sub-mesh for each part. Texture coordinates stay as they are.</summary>
    public static Mesh Of(string name, params Part[] subMeshes)
    {
        var mesh = new MeshBuilder();
        foreach (var (index, part) in subMeshes.Index())
        {
            mesh.Add(index, part.Scaled(Millimetre));
        }

        return mesh.ToMesh(name);
    }

    public static Part Painted(this Part part, uint rgb) => part.Tinted(Colour.FromHex(rgb));

    /// <summary>Turns what was modelled facing up, or about the Y axis, to face the player.</summary>
    public static Part Upright(this Part part) => part.Turned(-90, 0, 0);

    /// <summary>Turns what was modelled along the Y axis to lie along X.</summary>
    public static Part Sideways(this Part part) => part.Turned(0, 0, -90);

    /// <summary>The part repeated evenly about the Y axis.</summary>
    public static Part Around(this Part part, int count) =>
        Part.Join(Enumerable.Range(0, count).Select(index => part.Turned(0, 360f * index / count, 0)));

    /// <summary>Makes a child that shows a mesh and can be moved by a sequence.</summary>
    public static Transform Piece(this SceneObject parent, Mesh mesh, Posture posture, params Material[] materials)
    {
        var piece = parent.Child(mesh.Name).Show(mesh, materials).Transform;
        posture.ApplyTo(piece);
        return piece;
    }
}
