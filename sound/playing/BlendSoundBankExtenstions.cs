namespace Aurolith;

/// <summary>
/// Plays a blend bank. The result is null if there is no bank or it has nothing to play.
/// </summary>
public static class BlendSoundBankExtenstions
{
    public static BlendSoundInstance? Play(this BlendSoundBank? soundBank) => Start(soundBank, Placement.Everywhere);

    public static BlendSoundInstance? Play(this BlendSoundBank? soundBank, Vector3 position) =>
        Start(soundBank, Placement.At(position));

    public static BlendSoundInstance? Play(this BlendSoundBank? soundBank, Transform followTransform) =>
        Start(soundBank, Placement.Following(followTransform));

    internal static BlendSoundInstance? Start(BlendSoundBank? bank, in Placement placement) =>
        bank.IsAlive ? placement.Play(bank, bank.Fetch(RuntimeSoundPool.Instance)) : null;
}
