/*
 * Owns one texture name, from its creation in the constructor to Dispose. Attachment gives it
 * storage for a pass to draw into, while a derived class may fill it by its own means. Changes go
 * through Edit, which binds the texture to a unit kept for that; Bind puts it where a shader reads
 * it.
 */
using Silk.NET.OpenGL;

namespace PillDuel.Desktop;

/// <summary>A texture in the driver's memory.</summary>
internal class GpuTexture(GL gl) : IDisposable
{
    /// <summary>A unit that no shader reads, so that editing a texture disturbs no binding.</summary>
    private const int EditingUnit = 15;

    public uint Handle { get; } = gl.GenTexture();

    protected GL Gl => gl;

    /// <summary>An empty texture for a pass to draw into.</summary>
    public static unsafe GpuTexture Attachment(GL gl, Vector2Int size, InternalFormat format, GLEnum filter)
    {
        var texture = new GpuTexture(gl);
        // The driver checks this against the stored format even though no pixels are passed, so
        // depth formats need their own.
        var layout = format is InternalFormat.DepthComponent16 or InternalFormat.DepthComponent32f
            ? PixelFormat.DepthComponent
            : PixelFormat.Rgba;
        texture.Edit();
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)size.X, (uint)size.Y, 0, layout, PixelType.Float, null);
        // Only level zero exists, and the default filter would expect mipmaps and leave the
        // texture incomplete.
        texture.Set(TextureParameterName.TextureMinFilter, filter);
        texture.Set(TextureParameterName.TextureMagFilter, filter);
        texture.Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        texture.Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    protected void Set(TextureParameterName parameter, GLEnum value)
    {
        Edit();
        gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
    }

    public virtual void Dispose() => gl.DeleteTexture(Handle);

    protected void Edit() => Bind(EditingUnit);
}
