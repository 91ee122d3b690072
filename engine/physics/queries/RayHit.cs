namespace Engine;

/// <summary>Where a ray or a cast shape first meets a collider. The default value is the empty hit, without one.</summary>
/// <param name="Normal">Points out of the collider's surface.</param>
/// <param name="Distance">How far the ray or shape travelled, in metres.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
