/*
 * Mirrors an engine texture and uploads it again when its version changes. UpToDate compares
 * versions and, if needed, stretches the pixels to sides that are powers of two, uploads them and
 * builds the mipmaps. It must run before DrawInto, which relies on the size found during the
 * upload.
 */
using Silk.NET.OpenGL;
using Texture = Engine.Texture;

namespace PillDuel.Desktop;

/// <summary>
/// The driver's copy of an engine texture. All have one format, one filter and sides that are powers of two, since a
/// software renderer would compile each shader again, in mid-game, for any other kind.
/// </summary>
internal sealed class UploadedTexture : GpuTexture
{
    /// <summary>
    /// A negative margin puts the limit far outside the texture, so that in effect nothing is held
    /// back.
    /// </summary>
    private const float NoMargin = -1e9f;
    private const int LeastSide = 2;

    private readonly Texture _source;
    private Framebuffer? _framebuffer;
    /// <summary>
    /// Differs from a version counted from zero, so the first call of UpToDate uploads.
    /// </summary>
    private int _version = -1;
    private Vector2Int _size;

    public UploadedTexture(GL gl, Texture source, GLEnum filter)
        : base(gl)
    {
        _source = source;
        Set(TextureParameterName.TextureMinFilter, filter);
    }

    /// <summary>How far inside the edges sampling stops; see maps.glsl.</summary>
    public Vector2 Margin { get; private set; }

    public UploadedTexture UpToDate()
    {
        if (_version != _source.Version)
        {
            _version = _source.Version;
            Upload();
        }
        return this;
    }

    /// <summary>Makes this the target of drawing. Call <see cref="MakeMipMaps"/> afterwards.</summary>
    public void DrawInto()
    {
        _framebuffer ??= new Framebuffer(Gl, _size, [this]);
        _framebuffer.Bind();
    }

    public void MakeMipMaps()
    {
        // Smaller levels do not follow level zero by themselves and would still show the old
        // picture.
        Edit();
        Gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public override void Dispose()
    {
        _framebuffer?.Dispose();
        base.Dispose();
    }

    private void Upload()
    {
        // The framebuffer remembers the old size, so the next DrawInto makes another.
        _framebuffer?.Dispose();
        _framebuffer = null;
        _size = new Vector2Int(PowerOfTwo(_source.Width), PowerOfTwo(_source.Height));
        // Half a texel keeps filtering from reaching across to the opposite edge: a clamped side
        // of 64 gets 0.5 / 64, about 0.0078.
        Margin = _source.Wrap == TextureWrap.Clamp ? new(0.5f / _size.X, 0.5f / _size.Y) : new(NoMargin, NoMargin);

        Edit();
        Gl.TexImage2D<Colour32>(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)_size.X,
            (uint)_size.Y,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            _size.X * _size.Y == _source.Pixels.Length ? _source.Pixels : Stretched()
        );
        MakeMipMaps();
    }

    /// <summary>
    /// Blends the four nearest source pixels for each new one, first across and then up.
    /// </summary>
    private Colour32[] Stretched()
    {
        var pixels = new Colour32[_size.X * _size.Y];
        for (var y = 0; y < _size.Y; y++)
        {
            var (below, above, up) = Neighbours(y, _size.Y, _source.Height);
            for (var x = 0; x < _size.X; x++)
            {
                var (left, right, across) = Neighbours(x, _size.X, _source.Width);
                pixels[y * _size.X + x] = Colour.Lerp(
                    Colour.Lerp(At(left, below), At(right, below), across),
                    Colour.Lerp(At(left, above), At(right, above), across),
                    up
                );
            }
        }
        return pixels;

        Colour At(int x, int y) => _source.Pixels[y * _source.Width + x];
    }

    /// <summary>
    /// Lines up pixel centres and gives the two source pixels to blend, with the share of the
    /// second. From 3 pixels to 4, index 1 lies at 1.5 * 3 / 4 - 0.5 = 0.625, giving (0, 1, 0.625).
    /// Index 0 would fall at -0.125 and is held at 0; index 3 lies at 2.125, where both neighbours
    /// are pixel 2.
    /// </summary>
    private static (int Low, int High, float Between) Neighbours(int index, int count, int sourceCount)
    {
        var place = MathF.Max((index + 0.5f) * sourceCount / count - 0.5f, 0);
        return ((int)place, Math.Min((int)place + 1, sourceCount - 1), place % 1);
    }

    /// <summary>
    /// Sides only grow or stay, so an equal pixel count in Upload means that no stretching is
    /// needed: 3 becomes 4, 64 stays, and 1 becomes 2.
    /// </summary>
    private static int PowerOfTwo(int side) =>
        (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(side, LeastSide));
}
