/*
 * Builds colliders in the scene for tests. Floor and Unit choose a shape and leave the rest to
 * Place, which makes a scene object for it; WithBody adds a rigid body to a collider's own object.
 * CubeMesh numbers its corners by bits, x from bit 0, y from bit 1 and z from bit 2, so corner 5
 * is at (0.5, -0.5, 0.5). The mesh colliders from Unit share that one mesh, so a change to it
 * reaches them all.
 */
namespace Engine.Testing;

/// <summary>Puts colliders into the running scene, each on an object of its own.</summary>
public static class Solids
{
    /// <summary>The unit cube around the origin.</summary>
    public static Mesh CubeMesh { get; } =
        new()
        {
            Positions =
            [
                .. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, (i >> 1) & 1, i >> 2) - Vector3.One / 2),
            ],
            // csharpier-ignore
            SubMeshes =
            [
                [
                    0,
                    2,
                    1,
                    1,
                    2,
                    3,
                    4,
                    5,
                    6,
                    5,
                    7,
                    6,
                    0,
                    1,
                    4,
                    1,
                    5,
                    4,
                    2,
                    6,
                    3,
                    3,
                    6,
                    7,
                    0,
                    4,
                    2,
                    2,
                    4,
                    6,
                    1,
                    3,
                    5,
                    3,
                    7,
                    5,
                ],
            ],
        };

    public static T Place<T>(T collider, Vector3 position = default, SceneObject? parent = null)
        where T : Collider
    {
        // The name comes from the static type T, so an object placed through Unit is called
        // Collider whatever its kind.
        var holder = new SceneObject(typeof(T).Name);
        holder.Transform.SetParent(parent?.Transform);
        holder.Transform.Position = position;
        return holder.Add(collider);
    }

    /// <summary>A wide slab whose top is at height 0.</summary>
    public static BoxCollider Floor() => Place(new BoxCollider { Size = new(20, 1, 20) }, Vector3.Down / 2);

    /// <summary>A collider of unit size, by the name of its kind.</summary>
    public static Collider Unit(string kind, Vector3 position = default) =>
        Place<Collider>(
            kind switch
            {
                "box" => new BoxCollider(),
                "sphere" => new SphereCollider(),
                "capsule" => new CapsuleCollider { Height = 1, Radius = 0.25f },
                _ => new MeshCollider { Mesh = CubeMesh, IsConvex = kind == "hull" },
            },
            position
        );

    /// <summary>
    /// Returns the body, not the collider; without an argument it adds a new one with default
    /// settings.
    /// </summary>
    public static RigidBody WithBody(this Collider collider, RigidBody? body = null) =>
        collider.SceneObject.Add(body ?? new RigidBody());
}
