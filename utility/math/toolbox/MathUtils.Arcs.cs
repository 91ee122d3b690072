namespace Ketterlin;

// The flight of a projectile. Gravity keeps its sign here, so it is normally negative.
public static partial class MathUtils
{
    /// <summary>An arc or rope of more points is an argument error, so that no input can exhaust the memory.</summary>
    private const int MaxSampledPoints = 1_000_000;

    public static Vector3 CalculateProjectilePositionAtTime(
        Vector3 launchPosition,
        Vector3 launchVelocity,
        float time
    ) => launchPosition + (launchVelocity + Physics.Gravity * (time / 2)) * time;

    public static Vector3 CalculateProjectilePositionAtTime(
        Vector3 launchPosition,
        Vector3 launchVelocity,
        float time,
        float gravity
    ) => launchPosition + launchVelocity.PlusY(gravity * time / 2) * time;

    public static Vector3[] CalculateProjectileArc(Vector3 launchPosition, Vector3 launchVelocity, float maxTime) =>
        CalculateProjectileArc(launchPosition, launchVelocity, Clock.FixedDeltaTime, maxTime);

    public static Vector3[] CalculateProjectileArc(
        Vector3 launchPosition,
        Vector3 launchVelocity,
        float timeStep,
        float maxTime
    ) => CalculateProjectileArc(launchPosition, launchVelocity, timeStep, maxTime, Physics.Gravity.Y);

    /// <summary>The positions from the launch until just before <paramref name="maxTime"/>.</summary>
    /// <exception cref="ArgumentException">The step is not positive, or the arc would have over a million points.</exception>
    public static Vector3[] CalculateProjectileArc(
        Vector3 launchPosition,
        Vector3 launchVelocity,
        float timeStep,
        float maxTime,
        float gravity
    ) => SampleArc(launchPosition, launchVelocity, timeStep, gravity, (time, _) => time < maxTime);

    public static Vector3[] CalculateProjectileArc(
        Vector3 launchPosition,
        Vector3 targetPosition,
        Vector3 launchVelocity
    ) => CalculateProjectileArc(launchPosition, targetPosition, launchVelocity, Clock.FixedDeltaTime);

    public static Vector3[] CalculateProjectileArc(
        Vector3 launchPosition,
        Vector3 targetPosition,
        Vector3 launchVelocity,
        float timeStep
    ) => CalculateProjectileArc(launchPosition, targetPosition, launchVelocity, timeStep, Physics.Gravity.Y);

    /// <summary>The positions from the launch to the first that is as far away as the target, measured horizontally.</summary>
    /// <exception cref="ArgumentException">The step is not positive, or a million points would not get so far.</exception>
    public static Vector3[] CalculateProjectileArc(
        Vector3 launchPosition,
        Vector3 targetPosition,
        Vector3 launchVelocity,
        float timeStep,
        float gravity
    )
    {
        var reach = DistanceXZ(launchPosition, targetPosition);
        return SampleArc(
            launchPosition,
            launchVelocity,
            timeStep,
            gravity,
            (_, arc) => arc.Count == 0 || DistanceXZ(launchPosition, arc[^1]) < reach
        );
    }

    private static Vector3[] SampleArc(
        Vector3 start,
        Vector3 velocity,
        float timeStep,
        float gravity,
        Func<float, List<Vector3>, bool> goesOn
    )
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(timeStep, 0);
        var arc = new List<Vector3>();
        for (var time = 0f; goesOn(time, arc); time += timeStep)
        {
            if (arc.Count == MaxSampledPoints)
            {
                throw new ArgumentException($"The arc does not end within {MaxSampledPoints} points.");
            }

            arc.Add(CalculateProjectilePositionAtTime(start, velocity, time, gravity));
        }

        return [.. arc];
    }
}
