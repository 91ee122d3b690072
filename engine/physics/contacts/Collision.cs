namespace Engine;

/// <summary>A report that two colliders have met, from the side of the one that receives it. It may be kept.</summary>
/// <param name="Collider">The other collider.</param>
/// <param name="RelativeVelocity">The other's velocity less the receiver's, just before the impact.</param>
/// <param name="Contacts">At least one.</param>
public sealed record Collision(Collider Collider, Vector3 RelativeVelocity, IReadOnlyList<ContactPoint> Contacts);

/// <param name="Normal">The direction in which <paramref name="ThisCollider"/> is pushed.</param>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, Collider ThisCollider);
