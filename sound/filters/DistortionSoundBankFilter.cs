/*
 * Copies one distortion level to the DistortionFilter of each sound in the list that the base
 * class keeps, when a sound is added and on each Update.
 */
namespace Aurolith;

/// <summary>Overdrives a bank's sounds.</summary>
[Serializable]
public sealed class DistortionSoundBankFilter : ComponentSoundBankFilter<DistortionFilter>
{
    /// <summary>
    /// A constant because a default argument must be one; Reset uses it too.
    /// </summary>
    private const float DefaultLevel = 0.5f;

    /// <inheritdoc cref="DistortionFilter.Level"/>
    [Clamp]
    public float distortionLevel;

    public DistortionSoundBankFilter() => Reset();

    public DistortionSoundBankFilter(float distortionLevel = DefaultLevel)
    {
        _isEnabled = true;
        this.distortionLevel = distortionLevel;
    }

    public override void Reset() => distortionLevel = DefaultLevel;

    protected override void Push(DistortionFilter component) => component.Level = distortionLevel;
}
