namespace Aurolith;

/// <summary>
/// Shapes the sounds of the bank that owns it, all of which share it. Each kind is disabled when made without arguments
/// and enabled when made with values.
/// </summary>
[Serializable]
public abstract class SoundBankFilter
{
    [Serialised]
    protected bool _isEnabled;

    public bool IsEnabled => _isEnabled;

    public virtual void OnAdded(EffectSoundInstance sound) { }

    public virtual void OnRemoved(EffectSoundInstance sound) { }

    /// <summary>Called once a frame by each sound that has this filter.</summary>
    public virtual void Update(float deltaTime) { }

    /// <summary>Restores the default parameters, leaving the filter enabled or disabled as it is.</summary>
    public virtual void Reset() { }

    /// <param name="time">The real seconds that the clip has played, starting again with each loop.</param>
    /// <param name="clipLength">The real seconds that the whole clip takes.</param>
    public virtual float GetVolumeMultiplier(float time, float clipLength) => 1;

    /// <inheritdoc cref="GetVolumeMultiplier"/>
    public virtual float GetPitchMultiplier(float time, float clipLength) => 1;
}
