/*
 * Turns an impact velocity into a configured sound. Fetch places the velocity within the velocity
 * range, and that proportion sets the volume and, depending on the pitch mode, the pitch too. Clip
 * choice, routing and the shared defaults come from SingleSoundBank. The caller has to start the
 * returned instance.
 */
namespace Aurolith;

/// <summary>A bank whose volume, and pitch if wanted, follow how hard something was hit.</summary>
public class ImpactSoundBank : SingleSoundBank
{
    [Serialised, MinValue(0)]
    private FloatRange _velocityRange = new(2, 5);

    [Serialised]
    private ImpactPitchMode _pitchMode;

    public ImpactSoundBank() => Name = "New Impact Bank";

    public enum ImpactPitchMode
    {
        Random,
        LowerPitchWithBiggerImpact,
        HigherPitchWithBiggerImpact,
    }

    /// <summary>The impacts that play at the two ends of the volume range.</summary>
    public FloatRange VelocityRange
    {
        get => _velocityRange;
        set => _velocityRange = value;
    }

    public ImpactPitchMode PitchMode
    {
        get => _pitchMode;
        set => _pitchMode = value;
    }

    /// <summary>
    /// The shared defaults go through the base class; pitch mode and velocity range exist only on
    /// this bank, so they are copied here.
    /// </summary>
    public override void ApplyDefaultValues()
    {
        var defaults = AurolithSettings.Current.ImpactBank;
        ApplyDefaults(defaults.Defaults);
        _pitchMode = defaults.PitchMode;
        _velocityRange = defaults.VelocityRange;
    }

    /// <summary>Borrows and configures an instance, but neither plays it nor heeds the cooldown.</summary>
    public ImpactSoundInstance Fetch(ISoundPool soundPool, float impactVelocity, AudioClip? specificClip = null)
    {
        // With the initial range of 2 to 5, a velocity of 3.5 lies halfway and gives 0.5, which
        // picks the middle of the volume range.
        var strength = _velocityRange.GetProportion(impactVelocity);
        var sound = FetchRouted<ImpactSoundInstance>(soundPool);
        sound
            .SetImpactVelocity(impactVelocity)
            .SetVelocityRange(_velocityRange.Min, _velocityRange.Max)
            .SetPitchMode(_pitchMode)
            .SetClip(ClipToPlay(specificClip))
            .SetBaseVolume(VolumeRange.GetValue(strength))
            .SetBasePitch(ChoosePitch(_pitchMode, strength));
        AddFilters(sound);
        return sound;
    }

    /// <summary>
    /// Strength counts only in the last two modes. With a pitch range of 0.8 to 1.2 and a strength
    /// of 0.75, the lower mode reads the range at 0.25 and gives 0.9, while the higher mode gives
    /// 1.1. An undefined mode throws.
    /// </summary>
    private float ChoosePitch(ImpactPitchMode pitchMode, float strength) =>
        pitchMode switch
        {
            ImpactPitchMode.Random => PitchRange.ChooseRandom(),
            ImpactPitchMode.LowerPitchWithBiggerImpact => PitchRange.GetValue(1 - strength),
            ImpactPitchMode.HigherPitchWithBiggerImpact => PitchRange.GetValue(strength),
            _ => throw new ArgumentOutOfRangeException(nameof(pitchMode), pitchMode, null),
        };
}
