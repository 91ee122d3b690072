namespace Ketterlin;

public static partial class MathUtils
{
    /// <summary>Turns +Y onto a direction in the XY plane, and then clockwise by the offset.</summary>
    public static Quaternion Get2DLookRotation(Vector2 direction, float angleOffset = 0) =>
        Quaternion.FromAxisAngle(Vector3.Forward, -(direction.Angle() + angleOffset));

    public static Quaternion LookRotation(Vector3 direction, RotationAxis directionAxis) =>
        LookRotation(direction, directionAxis, Vector3.Up);

    /// <summary>Points a local axis along a direction. Local +Y faces upwards, or +Z if it is +Y that points.</summary>
    public static Quaternion LookRotation(Vector3 direction, RotationAxis directionAxis, Vector3 upwards)
    {
        var look = Quaternion.LookRotation(direction, upwards);
        return directionAxis switch
        {
            RotationAxis.X => look * Quaternion.FromEuler(0, -QuarterTurn, 0),
            RotationAxis.Y => look * Quaternion.FromEuler(-QuarterTurn, HalfTurn, 0),
            RotationAxis.Z => look,
            _ => throw new ArgumentOutOfRangeException(nameof(directionAxis), directionAxis, null),
        };
    }

    /// <summary>The rotation that carries the second pair of directions onto the first.</summary>
    public static Quaternion LookRotationExtended(Vector3 forward, Vector3 up, Vector3 worldForward, Vector3 worldUp) =>
        Quaternion.LookRotation(forward, up) * Quaternion.LookRotation(worldForward, worldUp).Inverse;

    /// <summary>
    /// A fraction of the turn from one rotation to another, with the twist about an axis and the swing of that axis
    /// interpolated separately. Multiply the result by <paramref name="a"/> for the orientation itself.
    /// </summary>
    public static Quaternion Sterp(Quaternion a, Quaternion b, Vector3 twistAxis, float t)
    {
        (b * a.Inverse).Decompose(twistAxis, out var swing, out var twist);
        return Quaternion.Slerp(Quaternion.Identity, swing, t) * Quaternion.Slerp(Quaternion.Identity, twist, t);
    }
}
