namespace Aurolith;

/// <summary>
/// Plays a sequence bank. The result is null if there is no bank or it has nothing to play.
/// </summary>
public static class SequenceSoundBankExtenstions
{
    public static SequenceSoundInstance? Play(this SequenceSoundBank? soundBank) =>
        Start(soundBank, Placement.Everywhere);

    public static SequenceSoundInstance? Play(this SequenceSoundBank? soundBank, Vector3 position) =>
        Start(soundBank, Placement.At(position));

    public static SequenceSoundInstance? Play(this SequenceSoundBank? soundBank, Transform followTransform) =>
        Start(soundBank, Placement.Following(followTransform));

    internal static SequenceSoundInstance? Start(SequenceSoundBank? bank, in Placement placement) =>
        bank.IsAlive ? placement.Play(bank, bank.Fetch(RuntimeSoundPool.Instance)) : null;
}
