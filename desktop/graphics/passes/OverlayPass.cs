namespace PillDuel.Desktop;

/// <summary>Draws the flat quads: those for render textures before the world, and the rest over the picture.</summary>
internal sealed class OverlayPass(Device device)
{
    private readonly QuadPainter _quads = new(device, "WORLD 0");

    public void DrawIntoTextures(QuadList overlay)
    {
        device.Begin(PassMode.Overlay);
        _quads.Upload(overlay);
        foreach (var batch in overlay.Batches)
        {
            if (batch.Style.Target is { } target)
            {
                var texture = device.Cache.Get(target);
                texture.DrawInto();
                _quads.Draw(batch, PixelsToClip(target.Width, target.Height));
                texture.MakeMipMaps();
            }
        }
    }

    /// <summary>Must follow <see cref="DrawIntoTextures"/>, which uploads the list.</summary>
    public void DrawOverWindow(QuadList overlay, Vector2Int size)
    {
        Framebuffer.BindWindow(device.Gl, size);
        device.Begin(PassMode.Overlay);
        foreach (var batch in overlay.Batches)
        {
            if (batch.Style.Target is null)
            {
                _quads.Draw(batch, PixelsToClip(size.X, size.Y));
            }
        }
    }

    /// <summary>Depth is flattened, so that a tilted quad is never clipped.</summary>
    private static Matrix4x4 PixelsToClip(int width, int height) =>
        Matrix4x4.Orthographic(0, width, 0, height, -1, 1) with
        {
            M22 = 0,
        };
}
