using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// The solver samples contact points a little to the side of the true one. Under a round shape that is a lever, by
/// which a capsule would roll along for ever under its own weight. This moves them back under the shape's core.
/// </summary>
internal static class RollingContacts
{
    public static void Centre(List<RigidBody> bodies, Dictionary<ulong, ColliderShape> shapes)
    {
        foreach (var body in bodies)
        {
            if (body.SolverBody is not { IsActive: true } awake)
            {
                continue;
            }
            foreach (var arbiter in awake.Contacts)
            {
                ref var data = ref arbiter.Handle.Data;
                var own =
                    shapes[data.Key.Key1] is var shape && shape.RigidBody == awake ? shape : shapes[data.Key.Key2];
                if (own.Solid.Radius > 0)
                {
                    var (solid, isFirst) = (own.Solid.Within(JVector.Zero, awake.Orientation), arbiter.Body1 == awake);
                    Centre(ref data.Contact0, solid, isFirst);
                    Centre(ref data.Contact1, solid, isFirst);
                    Centre(ref data.Contact2, solid, isFirst);
                    Centre(ref data.Contact3, solid, isFirst);
                }
            }
        }
    }

    private static void Centre(ref ContactData.Contact contact, in Convex solid, bool isFirst)
    {
        ref var arm = ref isFirst ? ref contact.RelativePosition1 : ref contact.RelativePosition2;
        var local = JVector.ConjugatedTransform(arm - solid.Position, solid.Rotation);
        var onCore = solid.Place(JVector.Max(-solid.Extents, JVector.Min(local, solid.Extents)));
        arm = onCore + contact.Normal * JVector.Dot(arm - onCore, contact.Normal);
    }
}
