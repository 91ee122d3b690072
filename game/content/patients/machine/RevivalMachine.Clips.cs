/*
 * Turns the Revival cues into the machine's animation and sound. Controller strings together a
 * parked, a working and a rising state, switched by the Activate parameter, and hangs sounds and
 * spark bursts on the clips. Both clips come from Clip, which offsets its own time by a cue and
 * asks Position, Opening, Charge and Brightness for the pose at that moment. These functions keep
 * no state, so a moment looks the same whichever clip samples it.
 */
using static PillDuel.Content.Performance;

namespace PillDuel.Content;

internal static partial class RevivalMachine
{
    private const float OpenAngle = 38;
    /// <summary>
    /// Shared by the Rising clip and by the windows in Position and Opening, so that the clip ends
    /// just as the carriage is parked again.
    /// </summary>
    private const float RiseLength = 1.2f;
    /// <summary>
    /// Ties the charging sound to the needle's climb: both begin this many seconds before a shock.
    /// </summary>
    private const float ChargeLength = 1;

    private static readonly Vector3 _atHeldHead = Poser.Skull(OpponentClips.Held).Metres;
    private static readonly Vector3 _atRaisedHead = Poser.Skull(OpponentClips.BoltUpright).Metres;
    /// <summary>
    /// Reads _atHeldHead, so it must be declared after it: static fields are initialised in textual
    /// order.
    /// </summary>
    private static readonly Vector3 _parked = _atHeldHead with { Y = 2.45f };

    private static AnimatorController Controller()
    {
        var treatment = Clip("Working", Revival.Stop - Revival.Start, Revival.Start)
            .Heard(0, () => Sounds.MachineMotor);
        // The shocks fall 2.1 s and 3.4 s into the clip, so their charging sounds start at 1.1 s
        // and 2.4 s. A shock less than ChargeLength into the clip would put its sound before the
        // clip's beginning.
        foreach (var shock in (float[])[Revival.FirstShock - Revival.Start, Revival.SecondShock - Revival.Start])
        {
            treatment
                .Heard(shock - ChargeLength, () => Sounds.DefibrillatorCharge)
                .Heard(shock, () => Sounds.DefibrillatorShock)
                .At(shock, machine => machine.GetComponentInChildren<ParticleEmitter>()!.Burst());
        }

        var parked = new AnimatorState("Parked");
        var working = new AnimatorState("Working", treatment);
        var rising = new AnimatorState(
            "Rising",
            Clip("Rising", RiseLength, Revival.Stop).Heard(0, () => Sounds.MachineMotor)
        );
        parked.To(working, 0, animator => animator.GetBool(PatientAnimation.Activate));
        working.To(rising, 0.1f, animator => !animator.GetBool(PatientAnimation.Activate));
        // The parked state has no clip, so the machine must already be in its parked pose when the
        // ascent has played through.
        rising.To(parked, 0.1f, exitTime: 1);
        return new AnimatorController
        {
            Parameters = [new(PatientAnimation.Activate, AnimatorParameterType.Bool)],
            Layers = [new AnimatorLayer(parked, working, rising)],
        };
    }

    /// <summary>A stretch of the machine's one routine, from a cue of the <see cref="Revival"/> on.</summary>
    private static AnimationClip Clip(string name, float duration, float cue) =>
        new AnimationClip(name, duration)
            .Move(Carriage, time => Position(cue + time))
            .Turn($"{Carriage}/Right", time => Quaternion.FromEuler(0, 0, Opening(cue + time)))
            .Turn($"{Carriage}/Left", time => Quaternion.FromEuler(0, 0, -Opening(cue + time)))
            .Turn($"{Carriage}/Needle", time => Quaternion.FromEuler(0, 0, 140 * Charge(cue + time) - 70))
            .Turn(
                $"{Carriage}/{Lightning}",
                time => Quaternion.FromEuler(25 * Wave(MathF.Floor(time * 20), 2.7f), 0, 0)
            )
            .Scale($"{Carriage}/{Lightning}", time => Vector3.One * MathF.Ceiling(Revival.Current(cue + time)))
            .Scale($"{Carriage}/{Glare}", time => Vector3.One * Brightness(cue + time));

    private static Vector3 Position(float time)
    {
        var head = Vector3.Lerp(
            _atHeldHead,
            _atRaisedHead,
            Rise(time, Revival.SecondShock, Revival.SecondShock + Revival.JerkLength)
        );
        // The difference is 1 from 2.1 s to 5.25 s and 0 again at 6.45 s; the carriage is blended
        // between _parked and the head by it.
        var lowered = Rise(time, Revival.Start, Revival.Arrival) - Rise(time, Revival.Stop, Revival.Stop + RiseLength);
        return Vector3.Lerp(_parked, head, lowered)
            + Vector3.Right * (0.003f * Wave(time, 0.13f) * Revival.Current(time));
    }

    private static float Opening(float time) =>
        OpenAngle
        * (
            During(time, Revival.Start + 0.4f, Revival.Grip, ease: 0.25f)
            + During(time, Revival.Release, Revival.Stop + RiseLength, ease: 0.25f)
        );

    private static float Charge(float time) =>
        ChargeFor(Revival.FirstShock, time) + ChargeFor(Revival.SecondShock, time);

    /// <summary>
    /// Falls within 0.15 s after the shock. The sum in Charge stays within 1 while the shocks are
    /// at least 1 + 0.15 s apart; here they are 4.4 - 3.1 = 1.3 s apart.
    /// </summary>
    private static float ChargeFor(float shock, float time) =>
        Rise(time, shock - ChargeLength, shock) - Rise(time, shock, shock + 0.15f);

    /// <summary>
    /// The steady glow lasts until 5.75 s, half a second into the Rising clip, and each shock adds
    /// 0.55 on top.
    /// </summary>
    private static float Brightness(float time) =>
        During(time, Revival.Start + 0.5f, Revival.Length, ease: 0.5f) * (0.1f + 0.08f * Charge(time))
        + 0.55f * Revival.Current(time);
}
