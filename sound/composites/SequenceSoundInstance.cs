using static System.FormattableString;
using static Aurolith.SequenceSoundBank;

namespace Aurolith;

/// <summary>A playing <see cref="SequenceSoundBank"/>. It finishes when its last section has.</summary>
public class SequenceSoundInstance : MultiSoundInstance
{
    // A section whose child has gone back to the pool keeps its place, with null, and is passed over.
    private readonly List<SoundInstance?> _sectionSounds = [];
    private readonly List<SectionData> _sectionData = [];

    // Counts every repetition of every section.
    private int _effectiveSectionIndex;

    public bool HasNextSection => _effectiveSectionIndex < GetEffectiveSectionCount() - 1;

    public bool HasPreviousSection => _effectiveSectionIndex > 0;

    /// <summary>An entry with nothing to play is skipped.</summary>
    public SequenceSoundInstance AddSection(SectionData sectionData)
    {
        if (FetchLastingChild(sectionData.Sound, sectionData.RolloffDistance, sectionData.Loop) is { } child)
        {
            _sectionSounds.Add(child.SetDelay(sectionData.Delay));
            _sectionData.Add(sectionData);
        }

        return this;
    }

    /// <summary>The number of sections, with each repetition counted.</summary>
    public int GetEffectiveSectionCount()
    {
        var count = 0;
        foreach (var section in _sectionData)
        {
            count += section.EffectiveRepititions;
        }

        return count;
    }

    public SoundInstance? GetCurrentSound() => EntryAt(_sectionSounds, _effectiveSectionIndex);

    public SectionData? GetCurrentData() => EntryAt(_sectionData, _effectiveSectionIndex);

    /// <summary>What plays next, which is the current section again while it has repetitions left.</summary>
    public SectionData? GetNextData() => EntryAt(_sectionData, _effectiveSectionIndex + 1);

    public void PlayNextSection()
    {
        if (HasNextSection)
        {
            SetAside(GetCurrentSound());
            Enter(_effectiveSectionIndex + 1);
        }
    }

    public void PlayPreviousSection()
    {
        if (HasPreviousSection)
        {
            SetAside(GetCurrentSound());
            Enter(_effectiveSectionIndex - 1);
        }
    }

    /// <summary>Goes back to the first section, which starts after the sequence's delay again.</summary>
    public override void Rewind()
    {
        foreach (var child in _sectionSounds)
        {
            SetAside(child);
        }

        base.Rewind();
        _delayTimer = _delayDuration;
        _effectiveSectionIndex = 0;
        RestoreLooping();
    }

    public override void Reset()
    {
        base.Reset();
        _sectionSounds.Clear();
        _sectionData.Clear();
        _effectiveSectionIndex = 0;
    }

    public override string GetEditorStatusString()
    {
        var count = GetEffectiveSectionCount();
        if (GetCurrentSound() is null)
        {
            return _effectiveSectionIndex < count ? "No sections" : "Finished";
        }

        return Invariant($"{GetCurrentData()!.Sound.GetName()} ({_effectiveSectionIndex + 1}/{count})");
    }

    private protected override void UpdateChildren(float deltaTime)
    {
        if (IsDelayed)
        {
            _delayTimer -= deltaTime;
            return;
        }

        var current = GetCurrentSound();
        if (current is null or { HasFinished: true })
        {
            if (!HasNextSection)
            {
                Finish();
                return;
            }

            PlayNextSection();
        }
        else if (current is EffectSoundInstance effect && IsNextSectionDue(effect))
        {
            // It plays out beneath the next section, once. A first section shorter than the overlap has yet to start.
            Drive(effect.SetLooping(false));
            Enter(_effectiveSectionIndex + 1);
        }

        if (!_hasFinished && GetCurrentSound() is { } child)
        {
            Drive(child);
        }
    }

    /// <summary>The sequence waits it as a whole, and each section then waits its own.</summary>
    private protected override void HandDownDelay(float delay) { }

    private protected override void Forget(SoundInstance child)
    {
        if (_sectionSounds.IndexOf(child) is >= 0 and var section)
        {
            _sectionSounds[section] = null;
        }
    }

    /// <summary>A section has one child, so it can overlap another section but not its own next repetition.</summary>
    private bool IsNextSectionDue(EffectSoundInstance current) =>
        GetNextData() is { Delay: < 0 } next
        && EntryAt(_sectionSounds, _effectiveSectionIndex + 1) != current
        && current.TimeRemaining < -next.Delay;

    private void Enter(int effectiveIndex)
    {
        _effectiveSectionIndex = effectiveIndex;

        // An earlier section may have been left to play out.
        SetAside(GetCurrentSound());
        RestoreLooping();
        if (!IsDelayed && GetCurrentSound() is { } child)
        {
            Drive(child);
        }
    }

    private void RestoreLooping() => (GetCurrentSound() as EffectSoundInstance)?.SetLooping(GetCurrentData()!.Loop);

    /// <summary>From a list with one item for each section, that of the section which covers the index.</summary>
    private T? EntryAt<T>(List<T> bySection, int effectiveIndex)
    {
        for (var section = 0; section < _sectionData.Count; section++)
        {
            effectiveIndex -= _sectionData[section].EffectiveRepititions;
            if (effectiveIndex < 0)
            {
                return bySection[section];
            }
        }

        return default;
    }
}
