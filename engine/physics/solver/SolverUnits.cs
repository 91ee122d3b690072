using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// Conversions to and from the solver, which is tuned for bodies about one unit across. Ours are a few centimetres,
/// so it counts in decimetres. It needs no mirroring: its algebra is the same in a left-handed frame.
/// </summary>
internal static class SolverUnits
{
    public const float PerMetre = 10;

    /// <summary>Converts anything measured in metres to the first power: a point, a velocity, an impulse.</summary>
    public static JVector ToSolver(this Vector3 metres) => metres.ToSolverUnscaled() * PerMetre;

    public static JVector ToSolverUnscaled(this Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static JQuaternion ToSolver(this Quaternion rotation) =>
        JQuaternion.Normalize(new JQuaternion(rotation.X, rotation.Y, rotation.Z, rotation.W));

    public static Vector3 ToEngine(this JVector units) => units.ToEngineUnscaled() / PerMetre;

    public static Vector3 ToEngineUnscaled(this JVector vector) => new(vector.X, vector.Y, vector.Z);

    public static Quaternion ToEngine(this JQuaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);
}
