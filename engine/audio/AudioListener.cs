namespace Engine;

/// <summary>
/// The ears of the scene. Filters on its object act on the whole mix. Without a listener every source is heard as if
/// it had no position.
/// </summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>Holds every source where it is, except those that ignore the listener's pause.</summary>
    public static bool IsPaused
    {
        get => AudioScene.Current.IsPaused;
        set => AudioScene.Current.IsPaused = value;
    }

    /// <summary>A linear gain in 0..1 on every source, except those that ignore the listener's volume.</summary>
    public static float Volume
    {
        get => AudioScene.Current.Volume;
        set => AudioScene.Current.Volume = Scalar.Clamp01(value);
    }

    /// <summary>Of the listeners that are active and enabled, the one that has been so the longest.</summary>
    public static AudioListener? Active => AudioScene.Current.Listeners is [var first, ..] ? first : null;

    protected override void OnEnable() => AudioScene.Current.Listeners.Add(this);

    protected override void OnDisable() => AudioScene.Current.Listeners.Remove(this);
}
