namespace Aurolith;

/// <summary>A bank that draws a clip, a volume and a pitch for each play.</summary>
public class EffectSoundBank : SingleSoundBank
{
    public EffectSoundBank() => Name = "New Effect Bank";

    public override void ApplyDefaultValues() => ApplyDefaults(AurolithSettings.Current.EffectBank.Defaults);

    /// <summary>Borrows and configures an instance, but neither plays it nor heeds the cooldown.</summary>
    public EffectSoundInstance Fetch(ISoundPool soundPool, AudioClip? specificClip = null)
    {
        var sound = FetchRouted<EffectSoundInstance>(soundPool)
            .SetBaseVolume(VolumeRange.ChooseRandom())
            .SetBasePitch(PitchRange.ChooseRandom())
            .SetClip(ClipToPlay(specificClip));
        AddFilters(sound);
        return sound;
    }
}
