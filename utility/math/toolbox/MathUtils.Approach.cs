namespace Ketterlin;

// Smoothing that does not depend on the frame rate. Call once per frame and store the result: each second, the
// remaining distance shrinks by a factor of e to the power of the speed.
public static partial class MathUtils
{
    public static float Approach(float from, float to, float speed) => Scalar.Lerp(from, to, ScaledStep(speed));

    public static Vector2 Approach(Vector2 from, Vector2 to, float speed) => Vector2.Lerp(from, to, ScaledStep(speed));

    public static Vector3 Approach(Vector3 from, Vector3 to, float speed) => Vector3.Lerp(from, to, ScaledStep(speed));

    public static Colour Approach(Colour from, Colour to, float speed) => Colour.Lerp(from, to, ScaledStep(speed));

    public static float ApproachUnscaled(float from, float to, float speed) =>
        Scalar.Lerp(from, to, UnscaledStep(speed));

    public static Vector2 ApproachUnscaled(Vector2 from, Vector2 to, float speed) =>
        Vector2.Lerp(from, to, UnscaledStep(speed));

    public static Vector3 ApproachUnscaled(Vector3 from, Vector3 to, float speed) =>
        Vector3.Lerp(from, to, UnscaledStep(speed));

    public static Colour ApproachUnscaled(Colour from, Colour to, float speed) =>
        Colour.Lerp(from, to, UnscaledStep(speed));

    /// <summary>Moves through hue, chroma and luminance, which avoids the muddy colours between opposites.</summary>
    public static Colour HCLApproach(Colour from, Colour to, float speed) =>
        HCLColour.Lerp(from, to, ScaledStep(speed)).ToRGB();

    public static Quaternion SlerpApproach(Quaternion from, Quaternion to, float speed) =>
        Quaternion.Slerp(from, to, ScaledStep(speed));

    public static Quaternion SlerpApproachUnscaled(Quaternion from, Quaternion to, float speed) =>
        Quaternion.Slerp(from, to, UnscaledStep(speed));

    /// <summary>Moves one Euler angle within [0, 360): from 350 to 10 it runs through 180.</summary>
    public static Quaternion ApproachSingleAxis(Quaternion from, Quaternion to, RotationAxis axis, float speed)
    {
        if (axis is < RotationAxis.X or > RotationAxis.Z)
        {
            throw new ArgumentOutOfRangeException(nameof(axis), axis, null);
        }

        var angles = from.EulerAngles;
        angles[(int)axis] = Approach(angles[(int)axis], to.EulerAngles[(int)axis], speed);
        return Quaternion.FromEuler(angles);
    }

    private static float ScaledStep(float speed) => 1 - MathF.Exp(-speed * Clock.DeltaTime);

    private static float UnscaledStep(float speed) =>
        1 - MathF.Exp(-speed * MathF.Min(Clock.UnscaledDeltaTime, Clock.MaximumDeltaTime));
}
