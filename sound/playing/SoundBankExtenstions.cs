namespace Aurolith;

/// <summary>
/// Plays a bank of any kind, an impact bank at its softest. The result is null if the bank cannot play.
/// </summary>
public static class SoundBankExtenstions
{
    public static SoundInstance? Play(this SoundBank? soundBank) => Start(soundBank, Placement.Everywhere);

    public static SoundInstance? Play(this SoundBank? soundBank, Vector3 position) =>
        Start(soundBank, Placement.At(position));

    public static SoundInstance? Play(this SoundBank? soundBank, Transform followTransform) =>
        Start(soundBank, Placement.Following(followTransform));

    private static SoundInstance? Start(SoundBank? bank, in Placement placement) =>
        bank switch
        {
            EffectSoundBank effect => EffectSoundBankExtenstions.Start(effect, placement),
            ImpactSoundBank impact => ImpactSoundBankExtenstions.Start(impact, placement, velocity: 0),
            BlendSoundBank blend => BlendSoundBankExtenstions.Start(blend, placement),
            AmbienceSoundBank ambience => AmbienceSoundBankExtenstions.Start(ambience, placement),
            SequenceSoundBank sequence => SequenceSoundBankExtenstions.Start(sequence, placement),
            _ => null,
        };
}
