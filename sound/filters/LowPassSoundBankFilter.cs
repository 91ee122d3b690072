/*
 * Gives the LowPassFilter of each sound the bank's cutoff and resonance, weakening what lies above
 * the cutoff. The base class calls Push when a sound is added and on each Update.
 */
namespace Aurolith;

/// <summary>Muffles a bank's sounds.</summary>
[Serializable]
public sealed class LowPassSoundBankFilter : ComponentSoundBankFilter<LowPassFilter>
{
    private const int DefaultCutoff = 5000;

    /// <inheritdoc cref="CutoffFilter.CutoffFrequency"/>
    [Clamp(0, 22_000)]
    public int cutoffFrequency;

    /// <inheritdoc cref="CutoffFilter.Resonance"/>
    [Clamp(1, 10)]
    public float lowpassResonanceQ;

    /// <summary>
    /// Without this the cutoff would be 0, which its range allows, and the resonance 0, which is
    /// below its minimum of 1.
    /// </summary>
    public LowPassSoundBankFilter() => Reset();

    public LowPassSoundBankFilter(int cutoffFrequency = DefaultCutoff, float lowpassResonanceQ = 1)
    {
        _isEnabled = true;
        this.cutoffFrequency = cutoffFrequency;
        this.lowpassResonanceQ = lowpassResonanceQ;
    }

    public override void Reset()
    {
        cutoffFrequency = DefaultCutoff;
        lowpassResonanceQ = 1;
    }

    protected override void Push(LowPassFilter component)
    {
        component.CutoffFrequency = cutoffFrequency;
        component.Resonance = lowpassResonanceQ;
    }
}
