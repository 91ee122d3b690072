using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>Props are modelled in millimetres, facing the player, with their colours in their vertices.</summary>
internal static class PropMesh
{
    /// <summary>A mesh in metres with a sub-mesh for each part. Texture coordinates stay as they are.</summary>
    public static Mesh Of(string name, params Part[] subMeshes) =>
        Part.ToMesh(name, subMeshes.Select(part => part.Scaled(Stage.Millimetre)));

    /// <summary>Makes a child that shows a mesh and can be moved by a sequence.</summary>
    public static Transform Piece(this SceneObject parent, Mesh mesh, Posture posture, params Material[] materials)
    {
        var piece = parent.Child(mesh.Name).Show(mesh, materials).Transform;
        posture.ApplyTo(piece);
        return piece;
    }
}
