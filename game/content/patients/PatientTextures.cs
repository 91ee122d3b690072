/*
 * Paints the textures for skin, eyes and gown in code, mostly in coordinates from 0 to 1. The vein
 * maps share the recursive Vein, which wanders from a root, draws short strokes and forks into
 * thinner, fainter twigs. Chance comes from hashes of fixed seeds, so the same veins grow on each
 * run. Builders are returned unfinished, and the caller turns them into textures.
 */
using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>The paintwork of skin, eyes and gown.</summary>
internal static class PatientTextures
{
    /// <summary>
    /// Shared by Eye and EyeVeins, so that the gap in the veins fits the painted iris.
    /// </summary>
    private const float IrisRadius = 0.2f;

    private static readonly Vector2 _centre = new(0.5f, 0.5f);

    /// <summary>Blotches and liver spots, near white, to multiply the complexion.</summary>
    public static TextureBuilder Mottling() =>
        new TextureBuilder(256, Colour.White)
            .Blotches(Colour.FromHex(0xD8C0C0), cover: 0.7f, between: (0.45f, 0.8f), cells: 6, octaves: 3)
            .Blotches(Colour.FromHex(0xD4DCCC), cover: 0.6f, between: (0.5f, 0.8f), cells: 4, octaves: 2, seed: 1)
            .Layer(Colour.FromHex(0xA88468), uv => Spot(Pattern.Cellular(uv, 14)));

    public static TextureBuilder Pores() =>
        new TextureBuilder(256).PaintGrey(uv => Pattern.Fractal(uv, 32, octaves: 3, seed: 2)).Normals(0.004f);

    /// <summary>Branching veins. Alpha falls from trunk to twig, which is the order in which they appear.</summary>
    public static TextureBuilder SkinVeins()
    {
        const int Across = 4;
        var canvas = new TextureBuilder(512, Colour.FromHex(0xB8A8C0, alpha: 0));
        for (var i = 0; i < Across * Across; i++)
        {
            // One root in each cell of a 4 by 4 grid, shifted at random within its cell, which
            // avoids both clumps and visible rows.
            var root = new Vector2(i % Across + Pattern.Hash(i, 1), i / Across + Pattern.Hash(i, 2)) / Across;
            // Within 35 degrees of 90 for even roots and of 270 for odd ones.
            var heading = 180 * (i % 2) + 90 + 70 * (Pattern.Hash(i, 3) - 0.5f);
            new Vein(Colour.FromHex(0x6A6490), Stride: 0.012f, Fade: 0.028f).Grow(
                canvas,
                root,
                heading,
                width: 0.011f,
                onset: 1.5f - 0.45f * Pattern.Hash(i, 4),
                i
            );
        }

        return canvas;
    }

    public static TextureBuilder EyeVeins()
    {
        const int Count = 18;
        var canvas = new TextureBuilder(256).Paint(uv => Colour.FromHex(0xF0B0A8, alpha: 0.1f + (uv - _centre).Length));
        var roots = Outline.Polygon(Count, 0.49f);
        for (var i = 0; i < Count; i++)
        {
            // Root i sits at 20 * i degrees on the rim, and adding 180 turns its vein towards the
            // centre.
            new Vein(Colour.FromHex(0xA81C24), Stride: 0.02f, Fade: 0.035f).Grow(
                canvas,
                _centre + roots[i],
                180 + 360f * i / Count,
                0.022f,
                1.25f - 0.3f * Pattern.Hash(i),
                i
            );
        }

        // Has to come after the veins, which can grow into the iris. Alpha is 0 up to a radius of
        // 0.18 and untouched from 0.22.
        return canvas.Paint(
            (uv, colour) =>
                colour with
                {
                    A = colour.A * Pattern.Ramp(IrisRadius - 0.02f, IrisRadius + 0.02f, (uv - _centre).Length),
                }
        );
    }

    /// <summary>A yellowed white and a washed-out iris, with the lamp's glint painted in for when the brow shades it.</summary>
    public static TextureBuilder Eye() =>
        new TextureBuilder(128, Colour.FromHex(0xE4DECA))
            .Layer(Colour.FromHex(0xB08878), uv => Pattern.Ramp(0.3f, 0.55f, (uv - _centre).Length))
            .Fill(Stencil.Circle(0.5f, 0.5f, IrisRadius), Colour.FromHex(0x1E2A2A), blur: 0.02f)
            .Layer(
                Colour.FromHex(0x7C9A90),
                uv =>
                    Pattern.Ramp(IrisRadius, 0.13f, (uv - _centre).Length)
                    * (0.5f + 0.5f * Pattern.Value((uv - _centre).Normalised, 7))
            )
            .Fill(Stencil.Circle(0.5f, 0.5f, 0.085f), Colour.FromHex(0x060606), blur: 0.015f)
            .Fill(Stencil.Circle(0.57f, 0.58f, 0.035f), Colour.White, blur: 0.02f);

    /// <summary>One repeat of the gown's print.</summary>
    public static TextureBuilder GownPrint()
    {
        // The second diamond sits half a repeat away on both axes, so the tiled print is
        // staggered.
        var diamond = Stencil.Box(0, 0, 0.13f, 0.13f).Turned(45);
        return new TextureBuilder(64, Colour.FromHex(0x86A8A2))
            .Layer(Colour.FromHex(0x769892), uv => Pattern.Streaks(uv, 32, 4) * Pattern.Streaks(uv, 4, 32))
            .Fill(diamond.At(0.25f, 0.25f) + diamond.At(0.75f, 0.75f), Colour.FromHex(0x46646C));
    }

    /// <summary>
    /// A higher shade makes a wider spot: 0.8 gives a radius of 0.15. Subtracting 0.55 rather than
    /// 0.6 keeps the radius at 0.03 or more, outside the full-strength core of 0.02.
    /// </summary>
    private static float Spot(PatternCell cell) =>
        cell.Shade > 0.6f ? 0.6f * Pattern.Ramp(0.6f * (cell.Shade - 0.55f), 0.02f, cell.Distance) : 0;

    /// <param name="Stride">The length of one step of its wandering.</param>
    /// <param name="Fade">The alpha that it loses with each step.</param>
    private sealed record Vein(Colour Colour, float Stride, float Fade)
    {
        private const float Faintest = 0.3f;
        private const float Thinnest = 0.003f;

        /// <summary>
        /// Onset may start above 1: Draw gets it capped, so the trunk stays at full alpha until it
        /// has faded below 1. From 1.5, losing 0.028 a step, that takes 18 steps.
        /// </summary>
        public void Grow(TextureBuilder canvas, Vector2 point, float heading, float width, float onset, int seed)
        {
            for (var step = 0; onset > Faintest && width > Thinnest; step++, onset -= Fade, width *= 0.975f)
            {
                // Strays up to 40 degrees from a heading that itself stays fixed, so the vein
                // wriggles but keeps its course.
                var (sin, cos) = MathF.SinCos((heading + 80 * (Pattern.Hash(step, 0, seed) - 0.5f)) * Scalar.DegToRad);
                var next = point + new Vector2(cos, sin) * Stride;
                // Swells from 0.4 of its width to the whole by step 3, which gives roots and forks
                // a tapered start.
                Draw(canvas, point, next, width * Math.Min(1, 0.4f + step / 5f), Math.Min(onset, 1));
                point = next;
                if (Pattern.Hash(step, 1, seed) < 0.14f)
                {
                    float fork = Pattern.Hash(step, 2, seed) < 0.5f ? -42 : 42;
                    // Thinning ends the recursion: from 0.011, twigs can be at most 0.0068 and
                    // then 0.0042 wide, and the next, at 0.0026, draws nothing. Capping onset
                    // before taking off 0.1 makes a twig fainter than its trunk even where the
                    // trunk is above 1.
                    Grow(
                        canvas,
                        point,
                        heading + fork,
                        width * 0.62f,
                        Math.Min(onset, 1) - 0.1f,
                        31 * seed + step + 100
                    );
                }
            }
        }

        /// <summary>
        /// The stroke is 3 widths across because alpha reaches 0 at 1.5 widths from the line.
        /// Taking the larger alpha keeps a faint twig from cutting a gap into a trunk it crosses.
        /// </summary>
        private void Draw(TextureBuilder canvas, Vector2 from, Vector2 to, float width, float onset) =>
            canvas.Stroke(
                from,
                to,
                3 * width,
                (distance, under) =>
                {
                    var tint = Colour.Lerp(Colour, under, Pattern.Ramp(0.2f * width, 0.8f * width, distance));
                    return tint with
                    {
                        A = Math.Max(under.A, onset * Pattern.Ramp(1.5f * width, 0.5f * width, distance)),
                    };
                }
            );
    }
}
