namespace Engine.Modelling;

public sealed partial class Part
{
    /// <summary>A box about the origin whose edges are rounded with the radius <paramref name="bevel"/>.</summary>
    /// <param name="steps">Facets in each half of a rounded edge.</param>
    public static Part Box(float width, float height, float depth, float bevel = 0, int steps = 1)
    {
        var half = new Vector3(width, height, depth) / 2;
        bevel = Math.Min(bevel, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var core = half - Vector3.One * bevel;
        return Join(
            Face(Vector3.Right, Vector3.Up),
            Face(Vector3.Left, Vector3.Up),
            Face(Vector3.Forward, Vector3.Up),
            Face(Vector3.Back, Vector3.Up),
            Face(Vector3.Right, Vector3.Forward),
            Face(Vector3.Right, Vector3.Back)
        );

        Part Face(Vector3 right, Vector3 up)
        {
            var outward = Vector3.Cross(up, right);
            var rim = bevel > 0 ? steps : 0;
            return Lattice(
                2 * rim + 1,
                2 * rim + 1,
                (column, row) =>
                {
                    var corner = outward + (column > rim ? right : -right) + (row > rim ? up : -up);
                    var normal = (outward + right * Lean(column) + up * Lean(row)).Normalised;
                    var position = Vector3.Scale(corner, core) + normal * bevel;
                    return new Vertex(position, normal, new(Along(position, right), Along(position, up)));
                }
            );

            float Lean(int line) => (line > rim ? line - rim - 1f : line - rim) / steps;
        }

        float Along(Vector3 position, Vector3 axis) => Vector3.Dot(position, axis) + MathF.Abs(Vector3.Dot(half, axis));
    }

    /// <summary>
    /// A slab about y = 0 whose plan is an anticlockwise outline, concave or not, with the outline's Y along Z.
    /// <c>Turned(-90, 0, 0)</c> stands it up to be read from -Z.
    /// </summary>
    /// <param name="bevel">The radius of the top and bottom edges; keep it below that of the outline's corners.</param>
    public static Part Extrude(IReadOnlyList<Vector2> outline, float height, float bevel = 0, int steps = 2)
    {
        var joints = Outline.Joints(outline, closed: true, Outline.Crease);
        var rim = bevel > 0 ? steps : 0;
        var wall = Lattice(
            joints.Count - 1,
            2 * rim + 1,
            (column, row) =>
            {
                var (point, normal, mitre, distance) = joints[column];
                var (sin, cos) = MathF.SinCos(MathF.PI / 2 * (row > rim ? row - rim - 1 : row - rim) / steps);
                var plan = point - mitre * (bevel * (1 - cos));
                var y = (row > rim ? 1 : -1) * (height / 2 - bevel) + bevel * sin;
                return new Vertex(
                    new Vector3(plan.X, y, plan.Y),
                    new Vector3(normal.X * cos, sin, normal.Y * cos),
                    new Vector2(distance, y + height / 2)
                );
            }
        );
        Vector2[] inset =
        [
            .. joints.DistinctBy(joint => joint.Point).Select(joint => joint.Point - joint.Mitre * bevel),
        ];
        var top = Plate(inset).At(0, height / 2, 0);
        return Join(wall, top, top.Scaled(1, -1, 1));
    }

    /// <summary>An anticlockwise outline filled in at y = 0, facing up, with the outline's Y along Z.</summary>
    public static Part Plate(IReadOnlyList<Vector2> outline) =>
        Facing(
            [.. outline.Select(point => new Vertex(new Vector3(point.X, 0, point.Y), Vector3.Up, point))],
            Outline.Triangulate(outline)
        );
}
