namespace Ketterlin;

public static partial class MiscExtensions
{
    public static Vector3 GetContactPoint(this Collision collision) => collision.Contacts[0].Point;

    public static Vector3 GetContactNormal(this Collision collision) => collision.Contacts[0].Normal;

    public static void GetFirstContact(this Collision collision, out Vector3 point, out Vector3 normal) =>
        (point, normal, _) = collision.Contacts[0];

    public static Collider GetThisCollider(this Collision collision) => collision.Contacts[0].ThisCollider;

    /// <summary>Whether the other collider's layer is in the mask.</summary>
    public static bool ColliderOnLayer(this Collision collision, LayerMask layerMask) =>
        layerMask.Contains(collision.GetColliderLayer());

    public static QueryFilter2D AsContactFilter(this LayerMask layerMask) => new(UsesLayerMask: true, layerMask);

    /// <summary>Logs who hit whom, how fast and where.</summary>
    public static void LogDetails(this Collision collision, string? additionalContext = null)
    {
        var (other, velocity, _) = collision;
        var (point, normal, own) = collision.Contacts[0];
        var context = string.IsNullOrEmpty(additionalContext) ? "" : $"\n{additionalContext}\n";
        Log.Info(
            $"{other.Name} x {own.Name}{context}\n{other.GetPath()}\n{own.GetPath()}\n\n"
                + FormattableString.Invariant($"Velocity: {Precisely(velocity)} ({velocity.Length:F3})\n")
                + $"Position: {Precisely(point)}\nNormal: {Precisely(normal)}",
            other
        );

        static string Precisely(Vector3 v) => FormattableString.Invariant($"({v.X:0.000}, {v.Y:0.000}, {v.Z:0.000})");
    }

    public static int GetLayer(this RayHit hit) => hit.Collider.SceneObject.Layer;

    public static bool HitColliderOnLayer(this RayHit hit, LayerMask layerMask) => layerMask.Contains(hit.GetLayer());

    /// <summary>Whether the agent is within its stopping distance and has come to a halt.</summary>
    public static bool HasArrivedAtDestination(this NavigationAgent agent) =>
        !agent.IsPathPending
        && agent.RemainingDistance <= agent.StoppingDistance
        && (!agent.HasPath || agent.Velocity.LengthSquared == 0);
}
