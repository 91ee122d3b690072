using System.Runtime.CompilerServices;

namespace Engine.Modelling;

/// <summary>
/// Repeatable noise in 0..1. The plane kinds take texture coordinates and tile over 0..1, with <c>cells</c> features
/// across.
/// </summary>
public static class Pattern
{
    /// <summary>White noise: an unrelated value for each set of whole numbers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Hash(int x, int y = 0, int seed = 0)
    {
        var bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)seed * 0xCB1AB31F + 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return (bits >> 8) / (float)(1 << 24);
    }

    public static float Value(Vector2 uv, int cells, int seed = 0) => Streaks(uv, cells, cells, seed);

    /// <summary>Value noise with unequal cell counts: brushed metal, wood, drips.</summary>
    [MethodImpl(Shape.Hot)]
    public static float Streaks(Vector2 uv, int columns, int rows, int seed = 0)
    {
        var (x, across) = Split(uv.X * columns);
        var (y, up) = Split(uv.Y * rows);
        return Blend(Wrap(x, columns), Wrap(x + 1, columns), Wrap(y, rows), Wrap(y + 1, rows), across, up, seed);
    }

    /// <summary>Cloudy noise: each octave is twice as fine and half as strong as the last.</summary>
    [MethodImpl(Shape.Hot)]
    public static float Fractal(Vector2 uv, int cells, int octaves = 4, int seed = 0)
    {
        (float sum, float total) = (0, 0);
        for (var octave = 0; octave < octaves; octave++)
        {
            var weight = 1f / (1 << octave);
            sum += weight * Streaks(uv, cells << octave, cells << octave, seed + 101 * octave);
            total += weight;
        }

        return sum / total;
    }

    /// <summary>Scatters one point in each cell and finds those nearest: pores, cracks, flakes.</summary>
    [MethodImpl(Shape.Hot)]
    public static PatternCell Cellular(Vector2 uv, int cells, int seed = 0)
    {
        var point = uv * cells;
        var (homeX, homeY) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        (float nearest, float second, float shade) = (9, 9, 0);
        for (var y = homeY - 1; y <= homeY + 1; y++)
        {
            for (var x = homeX - 1; x <= homeX + 1; x++)
            {
                var (column, row) = (Wrap(x, cells), Wrap(y, cells));
                var site = new Vector2(x + Hash(column, row, seed), y + Hash(column, row, seed + 1));
                var distance = (site - point).Length;
                if (distance < nearest)
                {
                    (nearest, second, shade) = (distance, nearest, Hash(column, row, seed + 2));
                }
                else if (distance < second)
                {
                    second = distance;
                }
            }
        }

        return new PatternCell(nearest, second - nearest, shade);
    }

    /// <summary>Value noise in space, with one feature per unit; it does not tile.</summary>
    [MethodImpl(Shape.Hot)]
    public static float Solid(Vector3 point, int seed = 0)
    {
        var (x, across) = Split(point.X);
        var (y, up) = Split(point.Y);
        var (z, deep) = Split(point.Z);
        var layer = z + 7919 * seed;
        return float.Lerp(
            Blend(x, x + 1, y, y + 1, across, up, layer),
            Blend(x, x + 1, y, y + 1, across, up, layer + 1),
            deep
        );
    }

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the lower one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Ramp(float from, float to, float value) => Ease(Math.Clamp((value - from) / (to - from), 0, 1));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Blend(int left, int right, int bottom, int top, float across, float up, int seed) =>
        float.Lerp(
            float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), across),
            float.Lerp(Hash(left, top, seed), Hash(right, top, seed), across),
            up
        );

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int Cell, float Eased) Split(float value)
    {
        var floor = MathF.Floor(value);
        return ((int)floor, Ease(value - floor));
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static int Wrap(int value, int period) =>
        (uint)value < period ? value : (value % period + period) % period;
}

/// <param name="Distance">To the nearest point, in cells.</param>
/// <param name="Border">0 on the border between two points' regions, rising inward.</param>
/// <param name="Shade">A value in 0..1 shared by the whole region.</param>
public readonly record struct PatternCell(float Distance, float Border, float Shade);
