using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>One convex piece of a collider inside the solver. It can be resized in place.</summary>
internal sealed class ColliderShape(Collider collider) : RigidBodyShape
{
    public Collider Collider { get; } = collider;

    /// <summary>The piece in the frame of its solver body, whose origin is the centre of mass.</summary>
    public Convex Solid;

    public override void SupportMap(in JVector direction, out JVector result) => result = Solid.Furthest(direction);

    public override void GetCenter(out JVector point)
    {
        Solid.GetCenter(out point);
        point = Solid.Place(point);
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        box = Solid.Within(position, orientation).Bounds();
}
