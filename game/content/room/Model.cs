using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>A part and what it is made of.</summary>
internal readonly record struct Piece(Finish Finish, Part Part)
{
    public Piece At(Vector3 offset) => this with { Part = Part.At(offset) };

    public Piece Turned(Quaternion rotation) => this with { Part = Part.Turned(rotation) };
}

/// <summary>Pieces merged into one mesh, which takes one draw for each finish among them.</summary>
internal sealed record Model(Mesh Mesh, Finish[] Finishes, bool CastsShadows)
{
    public string Name => Mesh.Name;

    public static Model Of(string name, IEnumerable<Piece> pieces, bool castsShadows = true)
    {
        var groups = pieces.ToLookup(piece => piece.Finish, piece => piece.Part);
        var mesh = new MeshBuilder();
        foreach (var (subMesh, parts) in groups.Index())
        {
            mesh.Add(subMesh, parts);
        }

        return new Model(mesh.ToMesh(name), [.. groups.Select(group => group.Key)], castsShadows);
    }

    public MeshRenderer ShowOn(SceneObject holder)
    {
        var renderer = holder.Show(Mesh, [.. Finishes.Select(finish => finish.Material)]);
        renderer.CastsShadows = CastsShadows;
        return renderer;
    }
}

/// <summary>Shorthands for arranging parts and pieces.</summary>
internal static class Arranging
{
    /// <summary>Moves pieces that were modelled about the origin to their place.</summary>
    public static IEnumerable<Piece> Placed(this IEnumerable<Piece> pieces, Vector3 at, Vector3 turned = default) =>
        pieces.Select(piece => piece.Turned(Quaternion.FromEuler(turned)).At(at));

    /// <summary>Copies of a part, evenly spaced and centred on it.</summary>
    public static Part Row(this Part part, int count, Vector3 step) =>
        Part.Join(Enumerable.Range(0, count).Select(index => part.At(step * (index - (count - 1) / 2f))));

    /// <summary>A copy of a part at each corner of an upright rectangle about it.</summary>
    public static Part AtCorners(this Part part, float width, float height) =>
        part.Row(2, Vector3.Right * width).Row(2, Vector3.Up * height);
}
