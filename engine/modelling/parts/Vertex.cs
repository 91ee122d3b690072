namespace Engine.Modelling;

/// <summary>A corner of a <see cref="Part"/>. Texture coordinates are in metres unless they were remapped.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv = default)
{
    public Colour Colour { get; init; } = Colour.White;

    public BoneWeight Weight { get; init; }
}
