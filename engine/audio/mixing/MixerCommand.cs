namespace Engine;

internal enum MixerAction
{
    Listen,
    Start,
    Change,
    PlayOut,
    Stop,
}

/// <summary>What the main thread tells the audio thread.</summary>
internal readonly record struct MixerCommand(
    MixerAction Action,
    Voice? Voice,
    VoiceSettings Settings = default,
    AudioClip? Clip = null,
    int Frame = 0
)
{
    public static MixerCommand Listen(in VoiceSettings settings) => new(MixerAction.Listen, null, settings);

    public static MixerCommand Start(Voice voice, AudioClip clip, int frame, in VoiceSettings settings) =>
        new(MixerAction.Start, voice, settings, clip, frame);

    public static MixerCommand Change(Voice voice, in VoiceSettings settings) =>
        new(MixerAction.Change, voice, settings);

    public static MixerCommand End(Voice voice, VoiceFate fate) =>
        new(fate == VoiceFate.Stop ? MixerAction.Stop : MixerAction.PlayOut, voice);
}

/// <summary>How a voice sounds. The listener is described by its gain, its pause and its effects.</summary>
/// <param name="Rate">Frames of the clip for each frame of the mix.</param>
internal readonly record struct VoiceSettings(
    StereoFrame Gain,
    float Rate,
    bool Loop,
    bool IsPaused,
    bool IgnoresListenerPause,
    bool IgnoresListenerVolume,
    bool BypassesListenerEffects,
    EffectSettings Effects
);
