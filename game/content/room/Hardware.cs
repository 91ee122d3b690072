using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>Shapes and colours that recur all over the ward. Upright shapes face -Z.</summary>
internal static class Hardware
{
    public const uint Steel = 0xB4B8B8;
    public const uint Iron = 0x585C5A;
    public const uint Rubber = 0x1A1C1C;
    public const uint Cream = 0xC4C0A8;
    public const uint Green = 0x4A6058;
    public const uint Rust = 0x74503A;

    /// <summary>How far paint and paper stand off what they cover, so that the two never fight.</summary>
    public const float Film = 0.0005f;

    /// <summary>An upright slab with rounded corners.</summary>
    public static Part Panel(float width, float height, float depth, float corner) =>
        Part.Extrude(Outline.Rectangle(width, height, corner), depth, MathF.Min(depth, corner) / 3, steps: 1).Upright();

    /// <summary>An upright disc.</summary>
    public static Part Disc(float radius, float depth, int sides = 16) =>
        Part.Cylinder(radius, depth, sides: sides).Upright();

    /// <summary>A domed head, for rivets and pilot lamps.</summary>
    public static Part Stud(float radius) =>
        Part.Lathe([new(radius, 0), new(radius * 0.7f, radius * 0.5f), new(0, radius * 0.7f)], sides: 8, crease: 90)
            .Upright();

    /// <summary>A pipe that runs straight from point to point, with round elbows.</summary>
    public static Part Pipe(float radius, float elbow, params Vector3[] points) =>
        Part.Tube(Curves.Rounded(points, elbow), radius, sides: 8);

    /// <summary>A slack cable through the points.</summary>
    public static Part Cable(float radius, params Vector3[] points) =>
        Part.Tube(Curves.Through(points), radius, sides: 6);

    /// <summary>
    /// A moulding that lies flat round a rectangular opening. Its section is (distance out from the opening, height), from
    /// the outside inwards.
    /// </summary>
    public static Part Frame(float width, float depth, float corner, params Vector2[] section)
    {
        var rings = Outline
            .Rounded(section, radius: section.Max(point => point.X) / 5, steps: 2)
            .Select(point =>
                Outline
                    .Rectangle(width + 2 * point.X, depth + 2 * point.X, corner + point.X)
                    .Select(plan => new Vector3(plan.X, point.Y, plan.Y))
                    .ToArray()
            );
        return Part.Loft([.. rings]).Mapped(vertex => new(vertex.Position.X, vertex.Position.Z + vertex.Position.Y));
    }

    /// <summary>An upright frame of square section, standing proud of the plane z = 0.</summary>
    public static Part Surround(float width, float height, float border, float proud) =>
        Frame(width, height, border / 4, new(border, 0), new(border, proud), new(0, proud), new(0, 0)).Upright();
}
