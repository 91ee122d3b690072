using System.Runtime.CompilerServices;

namespace Engine.Modelling;

/// <summary>A solid described by its distance field. Combine shapes in a <see cref="Sculpture"/>.</summary>
public abstract partial class Shape
{
    /// <summary>Roughly how far the point is from the surface; negative inside.</summary>
    public abstract float Distance(Vector3 point);

    public static Shape Ball(Vector3 centre, float radius) => new LimbShape(centre, centre, radius, radius);

    /// <summary>An ellipsoid, turned about its centre by Euler angles in degrees.</summary>
    public static Shape Egg(Vector3 centre, Vector3 radii, Vector3 angles = default) =>
        new EggShape(new Frame(centre, Quaternion.FromEuler(angles)), radii);

    /// <summary>A box with rounded edges, turned about its centre by Euler angles in degrees.</summary>
    public static Shape Block(Vector3 centre, Vector3 size, float rounding, Vector3 angles = default) =>
        new BlockShape(new Frame(centre, Quaternion.FromEuler(angles)), size / 2 - Vector3.One * rounding, rounding);

    /// <summary>A capsule that tapers from one radius to another.</summary>
    public static Shape Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius) =>
        new LimbShape(from, to, fromRadius, toRadius);

    /// <summary>A tapering rope along a smooth curve through the points: a lip, a tendon, a wrinkle.</summary>
    public static Shape Cord(float fromRadius, float toRadius, params IReadOnlyList<Vector3> points)
    {
        var path = Curves.Through(points, steps: 3);
        var cord = new Sculpture();
        for (var i = 1; i < path.Length; i++)
        {
            cord.Add(Limb(path[i - 1], path[i], Radius(i - 1), Radius(i)));
        }

        return cord;

        float Radius(int i) => float.Lerp(fromRadius, toRadius, i / (path.Length - 1f));
    }

    /// <summary>Everything behind a plane.</summary>
    public static Shape Behind(Vector3 point, Vector3 normal) => new HalfSpace(point, normal.Normalised);

    /// <summary>The half of the shape at positive x, together with its mirror image.</summary>
    public Shape Mirrored() => new MirroredShape(this);

    /// <summary>Moves the shape's origin to a position, turned by a rotation.</summary>
    public Shape Placed(Vector3 position, Quaternion rotation) => new PlacedShape(this, new Frame(position, rotation));

    /// <summary>Pushes the surface outward by an amount that must change gently from place to place.</summary>
    public Shape Swollen(Func<Vector3, float> amount) => new SwollenShape(this, amount);

    /// <summary>The direction out of the shape, averaged over <paramref name="step"/>.</summary>
    [MethodImpl(Hot)]
    public Vector3 Normal(Vector3 point, float step = 0.001f)
    {
        var slope = Vector3.Zero;
        foreach (var corner in _tetrahedron)
        {
            slope += corner * Distance(point + corner * step);
        }

        return (slope / step).Normalised;
    }

    /// <summary>The place on the surface that a nearby point sinks or rises to.</summary>
    public Vector3 Snap(Vector3 point)
    {
        for (var i = 0; i < 6; i++)
        {
            var distance = Distance(point);
            point -= Normal(point, Math.Max(MathF.Abs(distance) / 4, 1e-4f * (1 + point.Length))) * distance;
        }

        return point;
    }

    /// <summary>How open the surroundings of a surface point are: 1 in the clear, towards 0 deep in a crease.</summary>
    public float Openness(Vertex vertex, float reach)
    {
        const int Samples = 4;
        float open = 0;
        for (var i = 1; i <= Samples; i++)
        {
            var height = reach * i * i / (Samples * Samples);
            open += Scalar.Clamp01(Distance(vertex.Position + vertex.Normal * height) / height);
        }

        return open / Samples;
    }

    /// <summary>Meshes the surface on all cores, with smooth normals. It is left open where it leaves the bounds.</summary>
    /// <param name="cell">The sampling step: about half the size of the finest detail.</param>
    public Part ToPart(Vector3 min, Vector3 max, float cell) => new SurfaceMesher(this, min, max, cell).Run();

    /// <summary>A cheaper shape with the same distances within <paramref name="radius"/> of the centre.</summary>
    internal virtual Shape Near(Vector3 centre, float radius) => this;
}
