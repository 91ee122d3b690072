/*
 * Holds one set of chorus parameters for a whole bank and copies it into the ChorusFilter
 * component of each sound the filter was added to. The base class finds the components and calls
 * Push when a sound is added and again on each Update, so a changed field, or a Reset, reaches
 * them only at the next push.
 */
namespace Aurolith;

/// <summary>Mixes a bank's sounds with three wavering copies of themselves.</summary>
[Serializable]
public sealed class ChorusSoundBankFilter : ComponentSoundBankFilter<ChorusFilter>
{
    private const float DefaultMix = 0.5f;
    private const float DefaultDelay = 40;
    private const float DefaultRate = 0.8f;
    private const float DefaultDepth = 0.03f;

    [Clamp]
    public float dryMix;

    [Clamp]
    public float wetMix1;

    [Clamp]
    public float wetMix2;

    [Clamp]
    public float wetMix3;

    /// <inheritdoc cref="ChorusFilter.Delay"/>
    [Clamp(0.1f, 100)]
    public float delay;

    /// <inheritdoc cref="ChorusFilter.Rate"/>
    [Clamp(0, 20)]
    public float rate;

    /// <inheritdoc cref="ChorusFilter.Depth"/>
    [Clamp]
    public float depth;

    /// <summary>
    /// The fields have no initialisers, so without Reset the delay would start at 0, below its
    /// minimum of 0.1.
    /// </summary>
    public ChorusSoundBankFilter() => Reset();

    /// <summary>
    /// Needs at least one argument to be chosen; new ChorusSoundBankFilter() picks the constructor
    /// without parameters and leaves the filter disabled.
    /// </summary>
    public ChorusSoundBankFilter(
        float dryMix = DefaultMix,
        float wetMix1 = DefaultMix,
        float wetMix2 = DefaultMix,
        float wetMix3 = DefaultMix,
        float delay = DefaultDelay,
        float rate = DefaultRate,
        float depth = DefaultDepth
    )
    {
        _isEnabled = true;
        this.dryMix = dryMix;
        this.wetMix1 = wetMix1;
        this.wetMix2 = wetMix2;
        this.wetMix3 = wetMix3;
        this.delay = delay;
        this.rate = rate;
        this.depth = depth;
    }

    public override void Reset()
    {
        dryMix = DefaultMix;
        wetMix1 = DefaultMix;
        wetMix2 = DefaultMix;
        wetMix3 = DefaultMix;
        delay = DefaultDelay;
        rate = DefaultRate;
        depth = DefaultDepth;
    }

    protected override void Push(ChorusFilter component)
    {
        component.DryMix = dryMix;
        component.WetMix1 = wetMix1;
        component.WetMix2 = wetMix2;
        component.WetMix3 = wetMix3;
        component.Delay = delay;
        component.Rate = rate;
        component.Depth = depth;
    }
}
