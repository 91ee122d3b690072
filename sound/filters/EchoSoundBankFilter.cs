/*
 * Keeps the echo parameters of a bank and writes them to each sound's EchoFilter when the base
 * class calls Push. Edits to the fields wait for the next Update, or the next sound added, to
 * reach the components.
 */
namespace Aurolith;

/// <summary>Repeats a bank's sounds.</summary>
[Serializable]
public sealed class EchoSoundBankFilter : ComponentSoundBankFilter<EchoFilter>
{
    private const int DefaultDelay = 500;
    private const float DefaultDecayRatio = 0.5f;

    /// <inheritdoc cref="EchoFilter.Delay"/>
    [Clamp(10, 5000)]
    public int delay;

    /// <inheritdoc cref="EchoFilter.DecayRatio"/>
    [Clamp]
    public float decayRatio;

    /// <inheritdoc cref="EchoFilter.WetMix"/>
    [Clamp]
    public float wetMix;

    /// <inheritdoc cref="EchoFilter.DryMix"/>
    [Clamp]
    public float dryMix;

    /// <summary>
    /// Without this, delay would be 0, under its minimum of 10.
    /// </summary>
    public EchoSoundBankFilter() => Reset();

    public EchoSoundBankFilter(
        int delay = DefaultDelay,
        float decayRatio = DefaultDecayRatio,
        float wetMix = 1,
        float dryMix = 1
    )
    {
        _isEnabled = true;
        this.delay = delay;
        this.decayRatio = decayRatio;
        this.wetMix = wetMix;
        this.dryMix = dryMix;
    }

    /// <summary>
    /// The 1s for wetMix and dryMix repeat the constructor's default arguments, so change both
    /// places together.
    /// </summary>
    public override void Reset()
    {
        delay = DefaultDelay;
        decayRatio = DefaultDecayRatio;
        wetMix = 1;
        dryMix = 1;
    }

    protected override void Push(EchoFilter component)
    {
        component.Delay = delay;
        component.DecayRatio = decayRatio;
        component.WetMix = wetMix;
        component.DryMix = dryMix;
    }
}
