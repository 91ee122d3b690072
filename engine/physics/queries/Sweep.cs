/*
 * Finds where a moving solid first meets a collider, working in solver units and reporting in
 * metres. Hits tests the collider's whole box, then each piece's box, and only then asks the
 * solver for the exact meeting. Each accepted piece shortens the reach, so the last one accepted
 * is the nearest.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>A solid travelling in a straight line. A ray is the sweep of a point.</summary>
internal readonly struct Sweep(Convex solid, Vector3 direction)
{
    /// <summary>
    /// Unit length makes the solver's travel a distance, whatever the length of the caller's
    /// vector.
    /// </summary>
    private readonly JVector _direction = direction.Normalised.ToSolverUnscaled();
    private readonly JBoundingBox _localBounds = (solid with { Position = JVector.Zero }).Bounds();

    public bool Hits(Collider collider, float maxDistance, out RayHit nearest)
    {
        nearest = default;
        var geometry = collider.Geometry;
        var reach = maxDistance * SolverUnits.PerMetre;
        if (_direction == JVector.Zero || !MayHit(geometry.Bounds, reach))
        {
            return false;
        }
        foreach (ref readonly var piece in geometry.Pieces)
        {
            if (
                MayHit(piece.Bounds, reach)
                && Hits(piece.Solid, out var point, out var normal, out var travel)
                && travel > 0
                && travel <= reach
            )
            {
                reach = travel;
                // A triangle can be hit from either side, so its normal is turned against the
                // travel; other solids keep the solver's normal.
                normal = piece.Solid.FaceTowards(-_direction) ?? normal;
                nearest = new RayHit(
                    collider,
                    point.ToEngine(),
                    normal.ToEngineUnscaled(),
                    travel / SolverUnits.PerMetre
                );
            }
        }
        return nearest.Collider is not null;
    }

    /// <summary>
    /// Growing the target's box by the solid's lets a ray from the solid's position stand for the
    /// whole solid: on one axis, a target from 4 to 6 and a solid reaching 1 each way give 3 to 7.
    /// </summary>
    private bool MayHit(in JBoundingBox bounds, float reach) =>
        new JBoundingBox(bounds.Min - _localBounds.Max, bounds.Max - _localBounds.Min).RayIntersect(
            solid.Position,
            _direction,
            out var entry
        )
        && entry <= reach;

    private bool Hits(in Convex target, out JVector point, out JVector normal, out float travel)
    {
        // Bounds without size mean that the solid is a point, which is cast as a ray.
        if (_localBounds.Min == _localBounds.Max)
        {
            var isHit = NarrowPhase.RayCast(
                target,
                target.Rotation,
                target.Position,
                solid.Position,
                _direction,
                out travel,
                out normal
            );
            point = solid.Position + _direction * travel;
            return isHit;
        }
        return NarrowPhase.Sweep(
            target,
            solid,
            target.Rotation,
            solid.Rotation,
            target.Position,
            solid.Position,
            JVector.Zero,
            _direction,
            out point,
            out _,
            out normal,
            out travel
        );
    }
}
