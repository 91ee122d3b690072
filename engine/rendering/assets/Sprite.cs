namespace Engine;

/// <summary>A picture that is one part of a texture.</summary>
/// <param name="Region">In the texture's pixels.</param>
public sealed record Sprite(Texture Texture, Rect Region);
