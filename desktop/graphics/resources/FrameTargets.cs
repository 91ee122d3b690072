using Silk.NET.OpenGL;

namespace PillDuel.Desktop;

/// <summary>The pictures that a frame passes through, for one size of window and one size to draw the world at.</summary>
internal sealed class FrameTargets : IDisposable
{
    private const InternalFormat LightFormat = InternalFormat.Rgba16f;
    private const int BloomLevels = 4;

    private readonly GL _gl;
    private readonly List<IDisposable> _owned = [];

    public FrameTargets(Device device, Vector2Int size, Vector2Int window)
    {
        var gl = device.Gl;
        (_gl, Size, Window) = (gl, size, window);
        Depth = Own(GpuTexture.Attachment(gl, size, InternalFormat.DepthComponent32f, GLEnum.Nearest));

        // A software renderer packs ten-bit channels one pixel at a time, which costs more than finer normals are worth.
        var normals = device.IsSoftware ? InternalFormat.Rgba8 : InternalFormat.Rgb10A2;
        InternalFormat[] layers = [InternalFormat.Rgba8, normals, InternalFormat.Rgba8];
        Surfaces = Own(
            new Framebuffer(
                gl,
                size,
                [.. layers.Select(format => Own(GpuTexture.Attachment(gl, size, format, GLEnum.Nearest)))],
                Depth
            )
        );
        RoughAir = Make(Halved(1), InternalFormat.Rgba8);
        Air = Make(Halved(1), InternalFormat.Rgba8, GLEnum.Nearest);
        Light = Make(size, LightFormat);
        LightWithDepth = Own(new Framebuffer(gl, size, Light.Colours, Depth));
        Shrunk = [.. Enumerable.Range(2, BloomLevels).Select(times => Make(Halved(times), LightFormat))];
        Spread = [.. Shrunk[..^1].Select(level => Make(level.Size, LightFormat))];
        Picture = Make(size, InternalFormat.Rgba8, GLEnum.Nearest);
        Shown = size == window ? null : Make(size, InternalFormat.Rgba8);
    }

    /// <summary>The size that the world is drawn at.</summary>
    public Vector2Int Size { get; }

    public Vector2Int Window { get; }

    public GpuTexture Depth { get; }

    /// <summary>Albedo, normals and emission, as surface.frag writes them.</summary>
    public Framebuffer Surfaces { get; }

    public Framebuffer RoughAir { get; }

    public Framebuffer Air { get; }

    public Framebuffer Light { get; }

    /// <summary>The same picture as <see cref="Light"/>, for drawing that opaque surfaces must hide.</summary>
    public Framebuffer LightWithDepth { get; }

    /// <summary>The bright light at a quarter of the size, an eighth, and so on.</summary>
    public Framebuffer[] Shrunk { get; }

    /// <summary>Each level of <see cref="Shrunk"/> with all the smaller ones added.</summary>
    public Framebuffer[] Spread { get; }

    public Framebuffer Picture { get; }

    /// <summary>The finished picture, when it is smaller than the window and must be stretched to fill it.</summary>
    public Framebuffer? Shown { get; }

    public void Dispose() => _owned.ForEach(resource => resource.Dispose());

    private Vector2Int Halved(int times) => new(((Size.X - 1) >> times) + 1, ((Size.Y - 1) >> times) + 1);

    private Framebuffer Make(Vector2Int size, InternalFormat format, GLEnum filter = GLEnum.Linear) =>
        Own(new Framebuffer(_gl, size, [Own(GpuTexture.Attachment(_gl, size, format, filter))]));

    private T Own<T>(T resource)
        where T : IDisposable
    {
        _owned.Add(resource);
        return resource;
    }
}
