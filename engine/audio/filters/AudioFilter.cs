namespace Engine;

/// <summary>
/// While enabled, shapes the sound of the source or listener on its object. Filters always act in the order
/// distortion, low-pass, high-pass, chorus, echo, reverb.
/// </summary>
public abstract class AudioFilter : Behaviour
{
    private protected AudioFilter() { }

    internal static EffectSettings SettingsOn(Component owner) =>
        new(
            EnabledOn<DistortionFilter>(owner)?.Settings,
            EnabledOn<LowPassFilter>(owner)?.Settings,
            EnabledOn<HighPassFilter>(owner)?.Settings,
            EnabledOn<ChorusFilter>(owner)?.Settings,
            EnabledOn<EchoFilter>(owner)?.Settings,
            EnabledOn<ReverbFilter>(owner)?.Settings
        );

    private static T? EnabledOn<T>(Component owner)
        where T : AudioFilter => owner.GetComponent<T>() is { Enabled: true } filter ? filter : null;
}
