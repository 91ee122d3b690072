namespace Ketterlin;

/// <summary>Makes a render texture the active one until it is disposed.</summary>
public sealed class TemporaryActiveRenderTexture : IDisposable
{
    private readonly RenderTexture? _originalRenderTexture = RenderTexture.Active;

    public TemporaryActiveRenderTexture(RenderTexture? renderTexture) => RenderTexture.Active = renderTexture;

    public void Dispose() => RenderTexture.Active = _originalRenderTexture;
}
