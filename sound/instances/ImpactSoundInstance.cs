/*
 * Keeps an impact's velocity, velocity range and pitch mode beside the inherited effect behaviour.
 * Property setters hand over to the chainable Set methods, so both routes apply the same floor of
 * 0. Nothing here adjusts volume or pitch: a velocity changed later alters only the texts.
 */
using static System.FormattableString;

namespace Aurolith;

/// <summary>An effect that remembers, for its texts, the impact from which its bank chose its volume and pitch.</summary>
public class ImpactSoundInstance : EffectSoundInstance
{
    private float _impactVelocity;
    private FloatRange _velocityRange;
    private ImpactSoundBank.ImpactPitchMode _pitchMode;

    public float ImpactVelocity
    {
        get => _impactVelocity;
        set => SetImpactVelocity(value);
    }

    public FloatRange VelocityRange
    {
        get => _velocityRange;
        set => SetVelocityRange(value.Min, value.Max);
    }

    public ImpactSoundBank.ImpactPitchMode PitchMode
    {
        get => _pitchMode;
        set => SetPitchMode(value);
    }

    /// <summary>
    /// P0 multiplies by 100, so a proportion of 0.25 reads as 25 %, and Invariant keeps that the
    /// same in every culture.
    /// </summary>
    private string VelocityText => Invariant($"Velocity: {_velocityRange.GetProportion(_impactVelocity):P0}");

    public ImpactSoundInstance SetImpactVelocity(float impactVelocity)
    {
        _impactVelocity = Math.Max(impactVelocity, 0);
        return this;
    }

    public ImpactSoundInstance SetVelocityRange(float minMagnitude, float maxMagnitude)
    {
        // Each bound is floored separately: -2 and 5 are stored as 0 and 5.
        _velocityRange = new FloatRange(Math.Max(minMagnitude, 0), Math.Max(maxMagnitude, 0));
        return this;
    }

    public ImpactSoundInstance SetPitchMode(ImpactSoundBank.ImpactPitchMode pitchMode)
    {
        _pitchMode = pitchMode;
        return this;
    }

    public override string ToString() => $"{base.ToString()}\n{VelocityText}";

    private protected override string DescribeLevels() => $"{VelocityText}, {base.DescribeLevels()}";
}
