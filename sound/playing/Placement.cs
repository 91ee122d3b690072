using static Aurolith.SoundInstance;

namespace Aurolith;

/// <summary>Where a sound is to be played.</summary>
internal readonly record struct Placement(PositionMode Mode, Transform? Followed = null, Vector3 Position = default)
{
    public static Placement Everywhere => new(PositionMode.TwoDimensional);

    public static Placement At(Vector3 position) => new(PositionMode.FixedPosition, Position: position);

    public static Placement Following(Transform followed) => new(PositionMode.FollowingTransform, followed);

    /// <summary>Plays here what the bank has fetched, if anything, and records the play on the bank.</summary>
    public T? Play<T>(SoundBank bank, T? sound)
        where T : SoundInstance
    {
        if (sound is not null)
        {
            sound.Play(Mode, Followed, Position);
            bank.OnPlayed(sound);
        }

        return sound;
    }
}
