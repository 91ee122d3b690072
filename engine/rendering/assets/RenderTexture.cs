namespace Engine;

/// <summary>
/// A texture that can be drawn into. It keeps what is drawn from frame to frame, until it is marked as changed, which
/// resets it to its <see cref="Texture.Pixels"/>. Drawing never changes those.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Where immediate-mode drawing goes; null for the screen.</summary>
    public static RenderTexture? Active
    {
        get => RenderWorld.Current.ActiveTarget;
        set => RenderWorld.Current.ActiveTarget = value;
    }
}
