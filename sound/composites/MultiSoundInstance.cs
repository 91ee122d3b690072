namespace Aurolith;

/// <summary>
/// A sound made of child instances, to which it hands its volume and pitch multipliers but not its fade. A child that
/// goes back to the pool, by whoever's doing, leaves the composite at that moment.
/// </summary>
public abstract class MultiSoundInstance : SoundInstance
{
    private readonly List<SoundInstance> _childSounds = [];
    private readonly List<SoundInstance> _pausedChildren = [];

    public void RegisterChildSound(SoundInstance sound)
    {
        _childSounds.Add(sound);
        sound.Parents.Add(this);
    }

    /// <summary>Lets go of a child without stopping it.</summary>
    public void DeregisterChildSound(SoundInstance sound)
    {
        if (_childSounds.Remove(sound))
        {
            sound.Parents.Remove(this);
            _pausedChildren.Remove(sound);
            Forget(sound);
        }
    }

    public override void Reset()
    {
        base.Reset();
        while (_childSounds is [.., var child])
        {
            DeregisterChildSound(child);
        }
    }

    public override void AddFilter(SoundBankFilter filter)
    {
        base.AddFilter(filter);
        foreach (var child in _childSounds)
        {
            child.AddFilter(filter);
        }
    }

    public override void Rewind()
    {
        base.Rewind();
        _childSounds.ForEach(child => child.Rewind());
    }

    public override void UpdateSound(float deltaTime)
    {
        base.UpdateSound(deltaTime);
        Follow();
        if (IsPlaying)
        {
            // Playing a paused composite is another way to resume it.
            ResumeChildren();
            UpdateChildren(deltaTime);
        }

        ReturnIfFinished();
    }

    public override SoundInstance SetPersistant(bool persistant)
    {
        foreach (var child in _childSounds)
        {
            child.SetPersistant(persistant);
        }

        return base.SetPersistant(persistant);
    }

    public override SoundInstance SetMixerGroup(MixerGroup? mixerGroup)
    {
        foreach (var child in _childSounds)
        {
            child.SetMixerGroup(mixerGroup);
        }

        return base.SetMixerGroup(mixerGroup);
    }

    public override SoundInstance SetDelay(float delayDuration)
    {
        base.SetDelay(delayDuration);
        HandDownDelay(_delayDuration);
        return this;
    }

    public override SoundInstance? StopAndDestroy()
    {
        while (_childSounds is [var child, ..])
        {
            DeregisterChildSound(child);
            child.StopAndDestroy();
        }

        return base.StopAndDestroy();
    }

    public override void Pause()
    {
        foreach (var child in _childSounds)
        {
            if (child.IsPlaying)
            {
                child.Pause();
                _pausedChildren.Add(child);
            }
        }

        _state = State.Paused;
    }

    /// <summary>Resumes the children that were playing when the composite was paused, and no others.</summary>
    public override void Resume()
    {
        ResumeChildren();
        _state = State.Playing;
    }

    /// <summary>Passes a delay set on the composite on to its children; by default each child waits the same.</summary>
    private protected virtual void HandDownDelay(float delay)
    {
        foreach (var child in _childSounds)
        {
            child.SetDelay(delay);
        }
    }

    /// <summary>The kind's own work, in each update while it is playing.</summary>
    private protected abstract void UpdateChildren(float deltaTime);

    /// <summary>Drops a child from the kind's own lists.</summary>
    private protected abstract void Forget(SoundInstance child);

    /// <summary>Borrows and registers a child with this composite's settings. Null if the entry has nothing to play.</summary>
    private protected SoundInstance? FetchChild(ClipOrBank sound, FloatRange clipRolloff)
    {
        if (sound.Fetch(_soundPool!) is not { } child)
        {
            return null;
        }

        child
            .SetIgnoreListenerSettings(_ignoreListenerSettings)
            .SetOutOfSightVolumeMultiplier(_outOfSightVolumeMultiplier)
            .SetOffscreenVolumeMultiplier(_offscreenVolumeMultiplier)
            .SetDelay(_delayDuration);
        if (sound.IsClip)
        {
            ((EffectSoundInstance)child).RolloffDistance = clipRolloff;
        }

        RegisterChildSound(child);
        return child;
    }

    /// <summary>The same, for a child that stays lent until the composite stops.</summary>
    private protected SoundInstance? FetchLastingChild(ClipOrBank sound, FloatRange clipRolloff, bool loop)
    {
        var child = FetchChild(sound, clipRolloff);
        (child as EffectSoundInstance)?.SetLooping(loop);
        return child?.SetAutoDestroy(false);
    }

    /// <summary>Plays the child where this composite is, unless it is playing already, at this composite's levels.</summary>
    private protected void Drive(SoundInstance child, float volumeFactor = 1)
    {
        if (!child.IsPlaying)
        {
            child.Play(_positionMode, _followTransform, Transform.Position);
        }

        HandDownLevels(child, volumeFactor);
    }

    private protected void HandDownLevels(SoundInstance child, float volumeFactor = 1) =>
        child.SetParentMultipliers(
            _parentVolumeMultiplier * _volumeMultiplier * volumeFactor,
            _parentPitchMultiplier * _pitchMultiplier
        );

    /// <summary>Silences and rewinds a child, which then waits to be played again, also through a resume.</summary>
    private protected void SetAside(SoundInstance? child)
    {
        if (child is not null)
        {
            child.Pause();
            child.Rewind();
            _pausedChildren.Remove(child);
        }
    }

    private void ResumeChildren()
    {
        _pausedChildren.ForEach(child => child.Resume());
        _pausedChildren.Clear();
    }
}
