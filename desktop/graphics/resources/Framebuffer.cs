/*
 * Groups textures that the caller made into one target for drawing. The constructor attaches them
 * and leaves the framebuffer bound; later passes call Bind, which sets the viewport along with the
 * target. CopyToWindow stretches the first picture onto the window. Dispose deletes the
 * framebuffer alone, so whoever made the textures must free them.
 */
using Silk.NET.OpenGL;

namespace PillDuel.Desktop;

/// <summary>A set of textures to draw into. It does not own them.</summary>
internal sealed class Framebuffer : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;

    public Framebuffer(GL gl, Vector2Int size, GpuTexture[] colours, GpuTexture? depth = null)
    {
        (_gl, Size, Colours) = (gl, size, colours);
        _handle = gl.GenFramebuffer();
        Bind();

        // One entry stays even without colours. It then keeps the value zero, which is None, so
        // the driver is told that nothing is drawn or read.
        var outputs = new DrawBufferMode[Math.Max(colours.Length, 1)];
        for (var i = 0; i < colours.Length; i++)
        {
            Attach(FramebufferAttachment.ColorAttachment0 + i, colours[i]);
            outputs[i] = DrawBufferMode.ColorAttachment0 + i;
        }
        gl.DrawBuffers(outputs);
        gl.ReadBuffer((ReadBufferMode)outputs[0]);
        if (depth is not null)
        {
            Attach(FramebufferAttachment.DepthAttachment, depth);
        }
    }

    public Vector2Int Size { get; }

    public GpuTexture[] Colours { get; }

    public GpuTexture Colour => Colours[0];

    public static void BindWindow(GL gl, Vector2Int size) => Bind(gl, 0, size);

    public void Bind() => Bind(_gl, _handle, Size);

    public void Dispose() => _gl.DeleteFramebuffer(_handle);

    /// <summary>Stretches the first picture over the whole window, filtered.</summary>
    public void CopyToWindow(Vector2Int window)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        _gl.BlitFramebuffer(
            0,
            0,
            Size.X,
            Size.Y,
            0,
            0,
            window.X,
            window.Y,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Linear
        );
        // The blit bound reading and drawing apart, so this points both at the window and sets its
        // viewport for what is drawn next.
        BindWindow(_gl, window);
    }

    private static void Bind(GL gl, uint handle, Vector2Int size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
    }

    private void Attach(FramebufferAttachment place, GpuTexture texture) =>
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, place, TextureTarget.Texture2D, texture.Handle, 0);
}
