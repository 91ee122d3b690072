/*
 * Gives the HighPassFilter of each sound the bank's cutoff and resonance, so that what lies below
 * the cutoff is weakened. The base class calls Push when a sound is added and on each Update.
 */
namespace Aurolith;

/// <summary>Thins a bank's sounds.</summary>
[Serializable]
public sealed class HighPassSoundBankFilter : ComponentSoundBankFilter<HighPassFilter>
{
    private const int DefaultCutoff = 5000;

    /// <inheritdoc cref="CutoffFilter.CutoffFrequency"/>
    [Clamp(10, 22_000)]
    public int cutoffFrequency;

    /// <inheritdoc cref="CutoffFilter.Resonance"/>
    [Clamp(1, 10)]
    public float highpassResonanceQ;

    /// <summary>
    /// Lifts both fields off 0, which lies below their minimums of 10 and 1.
    /// </summary>
    public HighPassSoundBankFilter() => Reset();

    public HighPassSoundBankFilter(int cutoffFrequency = DefaultCutoff, float highpassResonanceQ = 1)
    {
        _isEnabled = true;
        this.cutoffFrequency = cutoffFrequency;
        this.highpassResonanceQ = highpassResonanceQ;
    }

    public override void Reset()
    {
        cutoffFrequency = DefaultCutoff;
        highpassResonanceQ = 1;
    }

    protected override void Push(HighPassFilter component)
    {
        component.CutoffFrequency = cutoffFrequency;
        component.Resonance = highpassResonanceQ;
    }
}
