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
        var mesh = Part.ToMesh(name, groups.Select(Part.Join));
        return new Model(mesh, [.. groups.Select(group => group.Key)], castsShadows);
    }

    public MeshRenderer ShowOn(SceneObject holder)
    {
        var renderer = holder.Show(Mesh, [.. Finishes.Select(finish => finish.Material)]);
        renderer.CastsShadows = CastsShadows;
        return renderer;
    }
}
