/*
 * Turns each Play or PlaySpecifc call into a Placement plus an optional clip or clip index, and
 * sends it to Start. Start checks the bank, fetches an instance from the shared runtime pool, and
 * lets the placement play it and record the play on the bank. The audio begins only at the
 * instance's next update, so a caller can still configure what it gets back.
 */
namespace Aurolith;

/// <summary>
/// Plays an effect bank without a position, at one, or following a transform. The result is null if there is no bank or
/// it has not cooled down.
/// </summary>
public static class EffectSoundBankExtenstions
{
    public static EffectSoundInstance? Play(this EffectSoundBank? soundBank) => Start(soundBank, Placement.Everywhere);

    public static EffectSoundInstance? Play(this EffectSoundBank? soundBank, Vector3 position) =>
        Start(soundBank, Placement.At(position));

    public static EffectSoundInstance? Play(this EffectSoundBank? soundBank, Transform followTransform) =>
        Start(soundBank, Placement.Following(followTransform));

    public static EffectSoundInstance? PlaySpecifc(this EffectSoundBank? soundBank, int specificClipIndex) =>
        Start(soundBank, Placement.Everywhere, clipIndex: specificClipIndex);

    public static EffectSoundInstance? PlaySpecifc(
        this EffectSoundBank? soundBank,
        Vector3 position,
        int specificClipIndex
    ) => Start(soundBank, Placement.At(position), clipIndex: specificClipIndex);

    public static EffectSoundInstance? PlaySpecifc(
        this EffectSoundBank? soundBank,
        Transform followTransform,
        int specificClipIndex
    ) => Start(soundBank, Placement.Following(followTransform), clipIndex: specificClipIndex);

    /// <summary>
    /// A null clip reaches Start just as a plain Play does, so it is no error and the choice is
    /// left to the bank.
    /// </summary>
    public static EffectSoundInstance? PlaySpecifc(this EffectSoundBank? soundBank, AudioClip? specificClip) =>
        Start(soundBank, Placement.Everywhere, specificClip);

    public static EffectSoundInstance? PlaySpecifc(
        this EffectSoundBank? soundBank,
        Vector3 position,
        AudioClip? specificClip
    ) => Start(soundBank, Placement.At(position), specificClip);

    public static EffectSoundInstance? PlaySpecifc(
        this EffectSoundBank? soundBank,
        Transform followTransform,
        AudioClip? specificClip
    ) => Start(soundBank, Placement.Following(followTransform), specificClip);

    internal static EffectSoundInstance? Start(
        EffectSoundBank? bank,
        in Placement placement,
        AudioClip? clip = null,
        int? clipIndex = null
    )
    {
        // Liveness is tested first because CanPlay needs a bank to ask. Refusing here, before
        // Fetch, means that no instance is borrowed for a sound that won't play.
        if (!bank.IsAlive || !bank.CanPlay)
        {
            return null;
        }

        // An index takes precedence over a clip, and must be valid for Clips, as it isn't checked
        // here.
        clip = clipIndex is { } index ? bank.Clips[index] : clip;
        return placement.Play(bank, bank.Fetch(RuntimeSoundPool.Instance, clip));
    }
}
