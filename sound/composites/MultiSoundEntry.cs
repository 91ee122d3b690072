namespace Aurolith;

/// <summary>What the entries of all composite banks have in common.</summary>
[Serializable]
public abstract class MultiSoundEntry(bool isBank)
{
    public ClipOrBank Sound = new(isBank);

    /// <summary>For authoring tools, which give a new entry its defaults once.</summary>
    [Serialised]
    protected bool _initialized;

    internal static bool HasSound(MultiSoundEntry entry) => entry.Sound.HasValue;
}
