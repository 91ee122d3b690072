namespace Ketterlin;

public static partial class MathUtils
{
    private const float VolumeExponent = 2.0170333f;
    private const float InverseVolumeExponent = 0.49577764f;
    private const float SilenceInDecibels = -144;
    private const float IntensityOfWhite = 0.4169f;

    /// <summary>The amplitude in [0, 1] that is heard as the given fraction of full loudness.</summary>
    public static float GetLogarithmicVolume(float linearVolume) =>
        MathF.Pow(Scalar.Clamp01(linearVolume), VolumeExponent);

    /// <summary>Undoes <see cref="GetLogarithmicVolume"/>.</summary>
    public static float GetLinearVolume(float logarthmicVolume) =>
        MathF.Pow(Scalar.Clamp01(logarthmicVolume), InverseVolumeExponent);

    /// <summary>Silence is -144 dB, not minus infinity.</summary>
    public static float LinearToDecibel(float linearVolume) =>
        linearVolume == 0 ? SilenceInDecibels : 20 * MathF.Log10(linearVolume);

    public static float DecibelToLinear(float decibelVolume) => float.Exp10(decibelVolume / 20);

    /// <summary>The factor that brings plain white to an intensity given in stops.</summary>
    public static float GetHDRColourIntensityMultiplier(float intensity) => float.Exp2(intensity - IntensityOfWhite);
}
