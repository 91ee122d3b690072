namespace Ketterlin;

// Aiming a projectile of a given speed. Angles are above the horizontal, the signs of speed and gravity play no part,
// and directions are unit vectors, or zero for a target straight above or below.
public static partial class MathUtils
{
    private const float LevelRangeAngle = 45;

    public static float CalculateMaxProjectileRange(
        Vector3 launchPosition,
        Vector3 targetPosition,
        float launchVelocity
    ) => CalculateMaxProjectileRange(launchPosition, targetPosition, launchVelocity, Physics.Gravity.Y);

    /// <summary>The farthest horizontal distance at which it can land at the target's height; NaN if it cannot get so high.</summary>
    public static float CalculateMaxProjectileRange(
        Vector3 launchPosition,
        Vector3 targetPosition,
        float launchVelocity,
        float gravity
    ) =>
        MathF.Abs(launchVelocity)
        * ArrivalSpeed(launchPosition, targetPosition, launchVelocity, gravity)
        / MathF.Abs(gravity);

    /// <summary>The angle of the longest throw down to the target's height; 45 if the target is not lower.</summary>
    public static float CalculateMaxRangeProjectileAngle(
        Vector3 launchPosition,
        Vector3 targetPosition,
        float launchVelocity,
        float gravity
    ) =>
        launchPosition.Y <= targetPosition.Y
            ? LevelRangeAngle
            : AngleFromOppositeAndAdjacent(
                MathF.Abs(launchVelocity),
                ArrivalSpeed(launchPosition, targetPosition, launchVelocity, gravity)
            );

    /// <summary>The steep angle and the flat one that hit the target. Both are NaN if it is out of reach.</summary>
    public static void CalculatePosibleProjectileLaunchAngles(
        Vector3 launchPosition,
        Vector3 targetPosition,
        float launchVelocity,
        float gravity,
        out float firstSoloution,
        out float secondSolution
    )
    {
        var (x, y) = (DistanceXZ(launchPosition, targetPosition), targetPosition.Y - launchPosition.Y);
        var (speedSquared, g) = (launchVelocity * launchVelocity, MathF.Abs(gravity));
        var root = MathF.Sqrt(speedSquared * speedSquared - g * (2 * speedSquared * y + g * x * x));
        firstSoloution = MathF.Atan2(speedSquared + root, g * x) * DegreesPerRadian;
        secondSolution = MathF.Atan2(speedSquared - root, g * x) * DegreesPerRadian;
    }

    /// <summary>The directions for <see cref="CalculatePosibleProjectileLaunchAngles"/>.</summary>
    public static void CalculatePossibleProjectileLaunchDirections(
        Vector3 launchPosition,
        Vector3 targetPosition,
        float launchVelocity,
        float gravity,
        out Vector3 firstSoloution,
        out Vector3 secondSolution
    )
    {
        CalculatePosibleProjectileLaunchAngles(
            launchPosition,
            targetPosition,
            launchVelocity,
            gravity,
            out var steep,
            out var flat
        );
        firstSoloution = Aim(launchPosition, targetPosition, steep);
        secondSolution = Aim(launchPosition, targetPosition, flat);
    }

    /// <summary>The flatter angle that hits the target or, if that is out of range, the angle of the longest throw.</summary>
    public static float CalculateBestProjectileLaunchAngle(
        Vector3 launchPosition,
        Vector3 targetPosition,
        float launchVelocity,
        float gravity
    )
    {
        var isInRange =
            CalculateMaxProjectileRange(launchPosition, targetPosition, launchVelocity, gravity)
            > DistanceXZ(launchPosition, targetPosition);
        if (!isInRange)
        {
            return CalculateMaxRangeProjectileAngle(launchPosition, targetPosition, launchVelocity, gravity);
        }

        CalculatePosibleProjectileLaunchAngles(
            launchPosition,
            targetPosition,
            launchVelocity,
            gravity,
            out var steep,
            out var flat
        );
        var best = float.MinNumber(steep, flat);
        if (float.IsNaN(best))
        {
            Log.Error(
                FormattableString.Invariant(
                    $"Impossible projectile launch!\nlaunchPosition: {launchPosition}\ntargetPosition: {targetPosition}\nlaunchVelocity: {launchVelocity}\ngravity: {gravity}"
                )
            );
            return 0;
        }

        return best;
    }

    public static Vector3 CalculateBestProjectileLaunchDirection(
        Vector3 launchPosition,
        Vector3 targetPosition,
        float launchVelocity
    ) => CalculateBestProjectileLaunchDirection(launchPosition, targetPosition, launchVelocity, Physics.Gravity.Y);

    public static Vector3 CalculateBestProjectileLaunchDirection(
        Vector3 launchPosition,
        Vector3 targetPosition,
        float launchVelocity,
        float gravity
    ) =>
        Aim(
            launchPosition,
            targetPosition,
            CalculateBestProjectileLaunchAngle(launchPosition, targetPosition, launchVelocity, gravity)
        );

    public static Vector3 CalculateMaxRangeProjectileLaunchDirection(
        Vector3 launchPosition,
        Vector3 targetPosition,
        float launchVelocity
    ) => CalculateMaxRangeProjectileLaunchDirection(launchPosition, targetPosition, launchVelocity, Physics.Gravity.Y);

    public static Vector3 CalculateMaxRangeProjectileLaunchDirection(
        Vector3 launchPosition,
        Vector3 targetPosition,
        float launchVelocity,
        float gravity
    ) =>
        Aim(
            launchPosition,
            targetPosition,
            CalculateMaxRangeProjectileAngle(launchPosition, targetPosition, launchVelocity, gravity)
        );

    /// <summary>The speed at the target's height, which conservation of energy makes the same for every angle.</summary>
    private static float ArrivalSpeed(Vector3 from, Vector3 to, float speed, float gravity) =>
        MathF.Sqrt(speed * speed + 2 * MathF.Abs(gravity) * (from.Y - to.Y));

    private static Vector3 Aim(Vector3 from, Vector3 to, float elevation)
    {
        var heading = from.To(to).WithY(0).Normalised;
        return Quaternion.FromAxisAngle(Vector3.Cross(heading, Vector3.Up), elevation) * heading;
    }
}
