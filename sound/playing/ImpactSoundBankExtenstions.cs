/*
 * Plays impacts whose velocity is handed to the bank as the instance is fetched, so it has to be
 * known before the sound exists. The public overloads differ only in placement and in how a clip
 * is named, and all of them end in Start. They return the sound as a plain effect, whereas Start
 * keeps the impact type for callers inside the assembly. The general bank player also comes
 * through Start, with a velocity of 0.
 */
namespace Aurolith;

/// <summary>
/// Plays an impact bank without a position, at one, or following a transform. The result is null if there is no bank or
/// it has not cooled down. Without a position a bank plays at most once a frame, even with no cooldown.
/// </summary>
public static class ImpactSoundBankExtenstions
{
    public static EffectSoundInstance? Play(this ImpactSoundBank? soundBank, float velocity) =>
        Start(soundBank, Placement.Everywhere, velocity);

    public static EffectSoundInstance? Play(this ImpactSoundBank? soundBank, Vector3 position, float velocity) =>
        Start(soundBank, Placement.At(position), velocity);

    public static EffectSoundInstance? Play(
        this ImpactSoundBank? soundBank,
        Transform followTransform,
        float velocity
    ) => Start(soundBank, Placement.Following(followTransform), velocity);

    public static EffectSoundInstance? PlaySpecifc(
        this ImpactSoundBank? soundBank,
        float velocity,
        int specificClipIndex
    ) => Start(soundBank, Placement.Everywhere, velocity, clipIndex: specificClipIndex);

    public static EffectSoundInstance? PlaySpecifc(
        this ImpactSoundBank? soundBank,
        Vector3 position,
        float velocity,
        int specificClipIndex
    ) => Start(soundBank, Placement.At(position), velocity, clipIndex: specificClipIndex);

    public static EffectSoundInstance? PlaySpecifc(
        this ImpactSoundBank? soundBank,
        Transform followTransform,
        float velocity,
        int specificClipIndex
    ) => Start(soundBank, Placement.Following(followTransform), velocity, clipIndex: specificClipIndex);

    public static EffectSoundInstance? PlaySpecifc(
        this ImpactSoundBank? soundBank,
        float velocity,
        AudioClip? specificClip
    ) => Start(soundBank, Placement.Everywhere, velocity, specificClip);

    public static EffectSoundInstance? PlaySpecifc(
        this ImpactSoundBank? soundBank,
        Vector3 position,
        float velocity,
        AudioClip? specificClip
    ) => Start(soundBank, Placement.At(position), velocity, specificClip);

    public static EffectSoundInstance? PlaySpecifc(
        this ImpactSoundBank? soundBank,
        Transform followTransform,
        float velocity,
        AudioClip? specificClip
    ) => Start(soundBank, Placement.Following(followTransform), velocity, specificClip);

    internal static ImpactSoundInstance? Start(
        ImpactSoundBank? bank,
        in Placement placement,
        float velocity,
        AudioClip? clip = null,
        int? clipIndex = null
    )
    {
        // The placement picks the test: without a position HasCooledDown decides, while a fixed or
        // followed one asks CanPlay. Two unplaced impacts in one frame therefore give one sound
        // and one null, and the second never reaches Fetch.
        if (
            !bank.IsAlive
            || !(placement.Mode == SoundInstance.PositionMode.TwoDimensional ? bank.HasCooledDown : bank.CanPlay)
        )
        {
            return null;
        }

        // The index wins if both are given. With neither, clip stays null and Fetch gets no
        // particular clip.
        clip = clipIndex is { } index ? bank.Clips[index] : clip;
        // Fetch may yield null, which Play passes on without recording a play on the bank.
        return placement.Play(bank, bank.Fetch(RuntimeSoundPool.Instance, velocity, clip));
    }
}
