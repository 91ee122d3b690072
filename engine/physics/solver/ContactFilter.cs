/*
 * Serves the solver at two stages. The broad-phase filter drops pairs of shapes before their
 * contacts are worked out, and the narrow-phase filter then corrects the normal of a contact that
 * involves a triangle. Both cast to ColliderShape, so the solver's world must hold no other kind
 * of shape.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Tells the solver which shapes may collide, and smooths over the seams of triangle meshes.</summary>
internal sealed class ContactFilter : IBroadPhaseFilter, INarrowPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((ColliderShape)proxyA, (ColliderShape)proxyB);
        return (a.RigidBody.MotionType == MotionType.Dynamic || b.RigidBody.MotionType == MotionType.Dynamic)
            && a.Collider.CanMeet(b.Collider)
            && !AreJoined(a, b);
    }

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        // A's face takes precedence, and B's is used only if A has none.
        if (FaceNormal((ColliderShape)shapeA, pointA, shapeB) is { } fromA)
        {
            normal = fromA;
        }
        else if (FaceNormal((ColliderShape)shapeB, pointB, shapeA) is { } fromB)
        {
            // The normal must lead from A to B, but B's face normal points towards A.
            normal = -fromB;
        }
        // The contact is kept in each case; only its normal may change.
        return true;
    }

    private static bool AreJoined(ColliderShape a, ColliderShape b)
    {
        foreach (var constraint in a.RigidBody.Constraints)
        {
            // The joined body may be on either end of the constraint, so both are compared.
            if (constraint.Body1 == b.RigidBody || constraint.Body2 == b.RigidBody)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A triangle pushes only out of its face, or a sliding body would trip over the next triangle's edge.</summary>
    private static JVector? FaceNormal(ColliderShape shape, JVector pointOnShape, RigidBodyShape other)
    {
        var carrier = shape.RigidBody;
        // The shape's solid is stored in its body's frame, so the direction to the other body is
        // turned into that frame, and the normal is turned back.
        var side = JVector.ConjugatedTransform(other.RigidBody.Position - pointOnShape, carrier.Orientation);
        return shape.Solid.FaceTowards(side) is { } normal ? JVector.Transform(normal, carrier.Orientation) : null;
    }
}
