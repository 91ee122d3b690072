using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// A placed convex solid in solver units: a core grown by a radius. A sphere's core is a point, a capsule's a segment.
/// As a support map it stands unturned at the origin, since the library takes poses separately.
/// </summary>
/// <param name="Extents">Half the size of the core, or the scale of the <paramref name="Cloud"/> if there is one.</param>
internal readonly record struct Convex(
    JVector Position,
    JQuaternion Rotation,
    JVector Extents,
    float Radius = 0,
    PointCloud? Cloud = null
) : ISupportMappable
{
    private const float Tolerance = 1e-4f;

    public static Convex Sphere(Vector3 centre, float radius) =>
        new(centre.ToSolver(), JQuaternion.Identity, JVector.Zero, MathF.Abs(radius) * SolverUnits.PerMetre);

    public static Convex Box(Vector3 centre, Vector3 extents, Quaternion rotation) =>
        new(centre.ToSolver(), rotation.ToSolver(), JVector.Abs(extents.ToSolver()));

    public static Convex Capsule(Vector3 start, Vector3 end, float radius)
    {
        var half = ((end - start) / 2).ToSolver();
        var length = half.Length();
        return Sphere((start + end) / 2, radius) with
        {
            Rotation =
                length > 0
                    ? JQuaternion.CreateFromToRotation(JVector.UnitY, half * (1 / length))
                    : JQuaternion.Identity,
            Extents = JVector.UnitY * length,
        };
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        if (Cloud is null)
        {
            result = new JVector(Sign(direction.X), Sign(direction.Y), Sign(direction.Z));
        }
        else
        {
            Cloud.Corners.SupportMap(JVector.Multiply(direction, Extents), out result);
        }
        result = JVector.Multiply(result, Extents);
        if (Radius > 0)
        {
            result += JVector.NormalizeSafe(direction) * Radius;
        }

        static float Sign(float value) =>
            value > 0 ? 1
            : value < 0 ? -1
            : 0;
    }

    public void GetCenter(out JVector point)
    {
        point = JVector.Zero;
        Cloud?.Corners.GetCenter(out point);
        point = JVector.Multiply(point, Extents);
    }

    /// <summary>The placed solid's furthest point in a direction.</summary>
    public JVector Furthest(JVector direction)
    {
        SupportMap(JVector.ConjugatedTransform(direction, Rotation), out var point);
        return Place(point);
    }

    public JVector Place(JVector localPoint) => Position + JVector.Transform(localPoint, Rotation);

    /// <summary>A triangle's unit normal on the given side; null for any other solid, or a triangle without area.</summary>
    public JVector? FaceTowards(JVector side)
    {
        var normal = Cloud is { IsTriangle: true } ? JVector.Transform(Cloud.Normal(Extents), Rotation) : JVector.Zero;
        return normal == JVector.Zero ? null : normal * MathF.CopySign(1, JVector.Dot(normal, side));
    }

    public JBoundingBox Bounds() =>
        new(
            new JVector(Furthest(-JVector.UnitX).X, Furthest(-JVector.UnitY).Y, Furthest(-JVector.UnitZ).Z),
            new JVector(Furthest(JVector.UnitX).X, Furthest(JVector.UnitY).Y, Furthest(JVector.UnitZ).Z)
        );

    /// <summary>Where this solid is when the frame that it is given in has the given pose.</summary>
    public Convex Within(JVector position, JQuaternion rotation) =>
        this with
        {
            Position = position + JVector.Transform(Position, rotation),
            Rotation = rotation * Rotation,
        };

    /// <summary>This solid as seen from a frame with the given pose.</summary>
    public Convex RelativeTo(JVector position, JQuaternion rotation) =>
        this with
        {
            Position = JVector.ConjugatedTransform(Position - position, rotation),
            Rotation = JQuaternion.ConjugateMultiply(rotation, Rotation),
        };

    /// <summary>Whether the two differ by no more than the rounding of a trip through world space.</summary>
    public bool IsCloseTo(in Convex other) =>
        JVector.MaxAbs(Position - other.Position) < Tolerance * SolverUnits.PerMetre
        && JVector.MaxAbs(JQuaternion.ConjugateMultiply(Rotation, other.Rotation).Vector) < Tolerance
        && JVector.MaxAbs(Extents - other.Extents) <= Tolerance * JVector.MaxAbs(Extents)
        && MathF.Abs(Radius - other.Radius) <= Tolerance * Radius;

    /// <summary>
    /// The gap between the two surfaces; zero or less when they meet. It is measured between the cores, so round
    /// shapes come out exact.
    /// </summary>
    /// <param name="towardsOther">A unit vector; zero when even the cores overlap.</param>
    public float GapTo(in Convex other, out JVector towardsOther)
    {
        var areCoresApart = NarrowPhase.Distance(
            this with
            {
                Radius = 0,
            },
            other with
            {
                Radius = 0,
            },
            Rotation,
            other.Rotation,
            Position,
            other.Position,
            out _,
            out _,
            out towardsOther,
            out var distance
        );
        if (!areCoresApart)
        {
            towardsOther = JVector.Zero;
        }
        return distance - Radius - other.Radius;
    }

    /// <summary>How far this solid must move along <paramref name="wayOut"/> to leave the other; zero or less if apart.</summary>
    public float DepthIn(in Convex other, out JVector wayOut)
    {
        var depth = -GapTo(other, out var towardsOther);
        if (towardsOther == JVector.Zero)
        {
            NarrowPhase.Collision(
                this,
                other,
                Rotation,
                other.Rotation,
                Position,
                other.Position,
                out _,
                out _,
                out towardsOther,
                out depth
            );
        }
        wayOut = -towardsOther;
        return depth;
    }
}
