namespace Aurolith;

/// <summary>
/// Plays an ambience bank. The result is null if there is no bank or it has nothing to play.
/// </summary>
public static class AmbienceSoundBankExtenstions
{
    public static AmbienceSoundInstance? Play(this AmbienceSoundBank? soundBank) =>
        Start(soundBank, Placement.Everywhere);

    public static AmbienceSoundInstance? Play(this AmbienceSoundBank? soundBank, Vector3 position) =>
        Start(soundBank, Placement.At(position));

    public static AmbienceSoundInstance? Play(this AmbienceSoundBank? soundBank, Transform followTransform) =>
        Start(soundBank, Placement.Following(followTransform));

    internal static AmbienceSoundInstance? Start(AmbienceSoundBank? bank, in Placement placement) =>
        bank.IsAlive ? placement.Play(bank, bank.Fetch(RuntimeSoundPool.Instance)) : null;
}
