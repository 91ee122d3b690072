/*
 * Plays the swallowing of a pill and applies its outcome. ChoosePill starts ChoosePillRoutine,
 * which sets the input lock and ties the pill to the eater's hand through _heldAt, where
 * OnLateUpdate keeps it. PerformPillEffects then builds the suspense and runs one of the eater's
 * own routines to its end. Only afterwards is the lock released and the pill taken off the table,
 * which passes the turn or ends the round.
 */
using System.Collections;
using System.Globalization;

namespace PillDuel;

internal sealed partial class Pill
{
    private const float LowerHandSeconds = 0.25f;
    private const float SwallowSeconds = 0.5f;
    private const int Heartbeats = 2;
    private const float HeartbeatSeconds = 1;
    private const float AftermathSeconds = 1;

    /// <summary>
    /// From pick-up until the pill vanishes, the player takes 0.3 + 0.25 = 0.55 seconds and the
    /// opponent 0.5 + 0.75 = 1.25.
    /// </summary>
    private static readonly Manner _playersManner = new(HoldSeconds: 0.3f, LiftSeconds: 0.25f, Loudness: 1);
    private static readonly Manner _opponentsManner = new(HoldSeconds: 0.5f, LiftSeconds: 0.75f, Loudness: 0.75f);

    [Serialised]
    internal EffectSoundBank? _pickUpPillSound;

    [Serialised]
    internal EffectSoundBank? _swallowPillSound;

    [Serialised]
    internal EffectSoundBank? _heartBeat;

    /// <summary>The fingers that carry the pill to the mouth.</summary>
    private Transform? _heldAt;

    /// <summary>Has the patient whose turn it is swallow this pill, unless a sequence holds the input lock.</summary>
    public void ChoosePill()
    {
        if (!RoundManager.Instance.AnimationPlaying)
        {
            StartRoutine(ChoosePillRoutine());
        }

        BeForgotten();
    }

    /// <summary>Two heartbeats of suspense, then whatever the pill really was.</summary>
    public IEnumerator PerformPillEffects(Unit unit)
    {
        // The visible changes follow the kind and not the outcome, so a killer or health pill of
        // the same kind causes them too.
        if (_pillData.influenceVeins)
        {
            unit.IncreaseVeins();
        }

        if (_pillData.influenceBumps)
        {
            unit.IncreaseBumps();
        }

        var loudness = MannerOf(unit).Loudness;
        Log.Info(loudness.ToString(CultureInfo.InvariantCulture));
        // A pill without a swallowing sound passes silently; the error is for a bank that is there
        // but yields no sound.
        if (_swallowPillSound.IsAlive && !TryPlay(_swallowPillSound, loudness))
        {
            Log.Error("Sound instance is null! ", this);
        }

        yield return new WaitSeconds(SwallowSeconds);

        for (var beat = 0; beat < Heartbeats; beat++)
        {
            TryPlay(_heartBeat, loudness);
            PostProcessingManager.Instance.HeartbeatVolume(unit.IsPlayer);
            yield return new WaitSeconds(HeartbeatSeconds);
        }

        // The killer flag is tested first and wins over the health flag. Only a plain pill uses
        // the kind's toleranceInfluence. Yielding the routine holds the turn until any death has
        // played out.
        yield return _isKillerPill ? unit.UpdateHealth(-1)
        : _isHealthPill ? unit.UpdateHealth(1)
        : unit.InfluenceToleranceRoutine(_pillData.toleranceInfluence);
    }

    protected override void OnLateUpdate()
    {
        // The hand moves with the animation, so the position is copied every frame. The body is
        // kinematic by then, so gravity does not pull against this.
        if (_heldAt.IsAlive)
        {
            Transform.Position = _heldAt.Position;
        }
    }

    private static Manner MannerOf(Unit eater) => eater.IsPlayer ? _playersManner : _opponentsManner;

    private IEnumerator ChoosePillRoutine()
    {
        var rounds = RoundManager.Instance;
        // Kept for the whole routine, so the effects reach the patient who picked the pill up.
        var eater = rounds.ActingUnit;
        rounds.SetAnimationPlaying(true);
        _pickUpPillSound.Play(Transform.Position);
        _rb.IsKinematic = true;
        _heldAt = eater.GrabPosition;
        Transform.Position = _heldAt.Position;
        yield return new WaitSeconds(MannerOf(eater).HoldSeconds);

        eater.StartEatAnimation();
        yield return new WaitSeconds(MannerOf(eater).LiftSeconds);

        // Ends the following in OnLateUpdate. Only the mesh is hidden now: the object has to
        // outlive the effects, whose sounds play at its position.
        _heldAt = null;
        HidePillMesh();
        eater.EndEatAnimation();
        yield return new WaitSeconds(LowerHandSeconds);

        var isHarmless = UnitManager.Instance.PlayerUnit.CurrentlyUsingItem.IsAlive && eater.IsUsing(ItemData.Hammer);
        if (!isHarmless)
        {
            yield return PerformPillEffects(eater);
        }

        yield return new WaitSeconds(AftermathSeconds);

        // Comes before LeaveTable, so that the next turn or item offer does not begin with the
        // lock still set by this pill.
        rounds.SetAnimationPlaying(false);
        LeaveTable(switchTurn: true);
    }

    /// <summary>
    /// Scales the sound's own volume once it has started, so 0.75 means three quarters of it.
    /// Returns false if nothing was played.
    /// </summary>
    private bool TryPlay(EffectSoundBank? bank, float loudness)
    {
        var sound = bank.Play(Transform.Position);
        sound?.BaseVolume *= loudness;
        return sound is not null;
    }

    /// <summary>How a patient takes a pill: the opponent slowly, and heard from across the table.</summary>
    private readonly record struct Manner(float HoldSeconds, float LiftSeconds, float Loudness);
}
