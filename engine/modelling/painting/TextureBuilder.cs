namespace Engine.Modelling;

/// <summary>
/// A canvas painted in texture coordinates: 0..1 both ways from the bottom left. Strokes that leave one edge come
/// back at the other, so the result tiles. For a height map, paint greys.
/// </summary>
public sealed class TextureBuilder
{
    private readonly int _width;
    private readonly int _height;
    private readonly Colour[] _pixels;

    public TextureBuilder(int size, Colour background = default)
        : this(size, size, background) { }

    public TextureBuilder(int width, int height, Colour background = default)
    {
        (_width, _height, _pixels) = (width, height, new Colour[width * height]);
        Array.Fill(_pixels, background);
    }

    /// <summary>The pixel under a point, for painting one canvas from another.</summary>
    public Colour this[Vector2 uv] => Pixel((int)MathF.Floor(uv.X * _width), (int)MathF.Floor(uv.Y * _height));

    /// <summary>Sets every pixel from its coordinates, on all cores.</summary>
    public TextureBuilder Paint(Func<Vector2, Colour> colour) => Paint((uv, _) => colour(uv));

    /// <summary>Sets every pixel from its coordinates and its colour so far, on all cores.</summary>
    public TextureBuilder Paint(Func<Vector2, Colour, Colour> colour) =>
        EachPixel((x, y) => colour(Centre(x, y), _pixels[y * _width + x]));

    /// <summary>Sets every pixel to an opaque grey.</summary>
    public TextureBuilder PaintGrey(Func<Vector2, float> level) =>
        Paint((uv, _) => Colour.Lerp(Colour.Black, Colour.White, level(uv)));

    /// <summary>Lays a colour over the canvas, as thickly as <paramref name="cover"/> says (0..1).</summary>
    public TextureBuilder Layer(Colour colour, Func<Vector2, float> cover) =>
        Paint((uv, under) => Over(under, colour, Scalar.Clamp01(cover(uv))));

    /// <summary>Lays a colour in cloudy patches: stains, rust, mottled skin.</summary>
    /// <param name="cover">How thick the thickest patches are, 0..1.</param>
    /// <param name="between">The levels of <see cref="Pattern.Fractal"/> at which a patch begins and is at its thickest.</param>
    public TextureBuilder Blotches(
        Colour colour,
        float cover,
        (float From, float To) between,
        int cells,
        int octaves = 4,
        int seed = 0
    ) => Layer(colour, uv => cover * Pattern.Ramp(between.From, between.To, Pattern.Fractal(uv, cells, octaves, seed)));

    /// <summary>Lays a colour through a stencil, with a smooth edge that <paramref name="blur"/> widens.</summary>
    public TextureBuilder Fill(Stencil stencil, Colour colour, float blur = 0) =>
        Layer(colour, uv => Cover(stencil.Distance(uv), blur));

    /// <summary>Draws a round-ended line. It touches only the pixels near it, so thousands are cheap.</summary>
    public TextureBuilder Stroke(Vector2 from, Vector2 to, float width, Colour colour, float blur = 0) =>
        Stroke(from, to, width + blur, (distance, under) => Over(under, colour, Cover(distance - width / 2, blur)));

    /// <summary>Changes the pixels around a line with a brush, which is given their distance from it and their colour.</summary>
    public TextureBuilder Stroke(Vector2 from, Vector2 to, float width, Func<float, Colour, Colour> brush)
    {
        var min = Vector2.Min(from, to) - Vector2.One * (width / 2);
        var max = Vector2.Max(from, to) + Vector2.One * (width / 2);
        for (var y = (int)(min.Y * _height) - 1; y <= max.Y * _height + 1; y++)
        {
            for (var x = (int)(min.X * _width) - 1; x <= max.X * _width + 1; x++)
            {
                ref var pixel = ref Pixel(x, y);
                pixel = brush(Stencil.ToSegment(Centre(x, y), from, to), pixel);
            }
        }

        return this;
    }

    /// <summary>Scatters slightly curved hairlines, up to <paramref name="length"/> long, that fade at both ends.</summary>
    public TextureBuilder Scratches(int count, float length, float width, Colour colour, int seed = 0)
    {
        const int Pieces = 8;
        for (var scratch = 0; scratch < count; scratch++)
        {
            var point = new Vector2(Draw(0), Draw(1));
            var stride = length * (0.15f + 0.85f * Draw(2) * Draw(3)) / Pieces;
            for (var piece = 0; piece < Pieces; piece++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * Draw(4) + 0.06f * (Draw(5) - 0.5f) * piece);
                var next = point + new Vector2(cos, sin) * stride;
                var strength = (0.3f + 0.7f * Draw(6)) * MathF.Sin(MathF.PI * (piece + 0.5f) / Pieces);
                Stroke(point, next, width, colour with { A = colour.A * strength });
                point = next;
            }

            float Draw(int which) => Pattern.Hash(scratch, which, seed);
        }

        return this;
    }

    /// <summary>A new canvas with the normal map of this one's red, read as a height.</summary>
    /// <param name="depth">The height from black to white, as a share of the texture's width.</param>
    public TextureBuilder Normals(float depth) =>
        new TextureBuilder(_width, _height).EachPixel(
            (x, y) =>
            {
                var leanU = (Pixel(x - 1, y).R - Pixel(x + 1, y).R) * depth * _width / 2;
                var leanV = (Pixel(x, y - 1).R - Pixel(x, y + 1).R) * depth * _width / 2;
                var packed = (new Vector3(leanU, leanV, 1).Normalised + Vector3.One) / 2;
                return new Colour(packed.X, packed.Y, packed.Z);
            }
        );

    public Texture ToTexture(string name, TextureWrap wrap = TextureWrap.Repeat) =>
        new(_width, _height, Array.ConvertAll(_pixels, pixel => (Colour32)pixel)) { Name = name, Wrap = wrap };

    private static Colour Over(Colour under, Colour colour, float cover)
    {
        // A pixel that stays clear takes the new colour too, or filtering would draw a dark fringe around icons.
        var added = colour.A * cover;
        var alpha = added + under.A * (1 - added);
        return Colour.LerpUnclamped(under, colour, alpha > 0 ? added / alpha : 1) with { A = alpha };
    }

    private TextureBuilder EachPixel(Func<int, int, Colour> colour)
    {
        Parallel.For(
            0,
            _height,
            y =>
            {
                for (var x = 0; x < _width; x++)
                {
                    _pixels[y * _width + x] = colour(x, y);
                }
            }
        );
        return this;
    }

    private float Cover(float distance, float blur) => Scalar.Clamp01(0.5f - distance / (blur + 1f / _width));

    private Vector2 Centre(int x, int y) => new((x + 0.5f) / _width, (y + 0.5f) / _height);

    private ref Colour Pixel(int x, int y) => ref _pixels[Pattern.Wrap(y, _height) * _width + Pattern.Wrap(x, _width)];
}
