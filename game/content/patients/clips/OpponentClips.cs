/*
 * Builds the opponent's animator controller and poses his idle clip. Controller bakes the pose
 * functions of this partial class into clips, attaches sounds, adds the transitions for falling,
 * recovering and dying, and leaves those for eating to PatientStates. Idle layers glances, a
 * twitch, drumming, breathing and blinks over _seated, the stance to which recovering, swallowing
 * and waving return.
 */
using static PillDuel.Content.Performance;

namespace PillDuel.Content;

/// <summary>How the opponent behaves, and how he waits.</summary>
internal static partial class OpponentClips
{
    /// <summary>
    /// The steady waves in Idle have periods of 9, 6, 3.6 and 2.25 s, each a whole fraction of 18,
    /// so the loop closes without a jump. Glances, blinks and twitches must end before the clip
    /// does.
    /// </summary>
    private const float IdleLength = 18;

    /// <summary>Hunched over the table: the left forearm lies along its edge and the right hand waits for a pill.</summary>
    private static readonly Stance _seated = new(
        Right: new(
            Wrist: new(275, 778, 322),
            Hand: new(2, -30, -150),
            Elbow: new(440, 760, 100),
            Curls: new(0.3f, 0.42f, 0.52f, 0.6f),
            Pinch: 0.85f
        ),
        Left: new(
            Wrist: new(165, 775, 350),
            Hand: new(-6, -70, -3),
            Elbow: new(420, 700, 280),
            Curls: new(0.17f, 0.175f, 0.17f, 0.19f),
            Pinch: -0.45f
        ),
        Face: new(Eyes: 0.9f, Brows: 0.25f, Smile: -0.2f)
    )
    {
        Slide = new(0, -15, -15),
        Lean = new(10, 0, 0),
        Neck = new(12, 0, 0),
        Head = new(-4, 0, 3),
        Shrug = 9,
    };

    public static AnimatorController Controller()
    {
        var idle = PatientStates.Idle(Bake("Idle", IdleLength, Idle, isLooping: true));
        var eat = new AnimatorState("Eat", Bake("Eat", EatLength, Eat));
        var swallow = new AnimatorState("Swallow", Bake("Swallow", SwallowLength, Swallow));
        var wave = new AnimatorState("Wave", Bake("Wave", WaveLength, WaveOn));
        var fall = new AnimatorState(
            "Fall",
            Bake("Fall", Revival.Length, Fall)
                .Heard(HitsChair, () => Sounds.BodyFall)
                .Heard(HitsChair, () => Sounds.Flatline)
        );
        var recover = new AnimatorState("Recover", Bake("Recover", RecoverLength, Recover).Heard(0, () => Sounds.Gasp));
        var die = new AnimatorState(
            "Die",
            Bake("Die", DieLength, Die).Heard(HitsTable, () => Sounds.BodyFall).Heard(HitsTable, () => Sounds.Flatline)
        );

        // Runs before the recover transitions below and before PatientStates.Controller, so dying
        // and falling are listed ahead of eating. Dying comes first because both flags can be set
        // at once.
        foreach (var upright in (AnimatorState[])[idle, eat, swallow, wave, recover])
        {
            upright.To(die, 0.15f, PatientStates.IsDead).To(fall, 0.15f, PatientStates.IsDown);
        }

        // The cleared flag, not the end of the clip, starts the recovery. Nothing leads out of
        // die.
        fall.To(die, 0.4f, PatientStates.IsDead).To(recover, 0.15f, animator => !PatientStates.IsDown(animator));
        // 0.85 of the 3 s clip is 2.55 s, just after the key that seats him; a new pill can cut in
        // sooner.
        recover.To(eat, 0.3f, PatientStates.IsEating).To(idle, 0.5f, exitTime: 0.85f);
        return PatientStates.Controller(idle, eat, swallow, wave, fall, recover, die);
    }

    /// <summary>He stares at the player, steals looks at the pills and the door, drums his fingers and twitches.</summary>
    private static Stance Idle(float time)
    {
        var stance = _seated
            .Glancing(
                time,
                2.6f,
                5.2f,
                head: new(9, -7, 0),
                new(Eyes: 0.75f, Brows: -0.5f, Smile: -0.5f, Gaze: new(17, -6 + 14 * Rise(time, 3.8f, 3.95f)))
            )
            .Glancing(
                time,
                7.4f,
                10.6f,
                head: new(-2, 3, -13),
                new(Eyes: 1.3f, Jaw: 0.1f, Brows: 0.9f, Smile: 0.9f, Gaze: new(3, -3))
            )
            .Glancing(
                time,
                13.2f,
                15,
                head: new(-2, 17, 2),
                new(Eyes: 1.15f, Brows: 0.7f, Smile: -0.6f, Gaze: new(-2, 22))
            );
        var twitch = During(time, 16.2f, 16.5f, 0.1f);
        var drumming = During(time, 4.6f, 7.6f, 0.3f) + During(time, 11, 13, 0.3f);
        // The fourth component moves first and the first one trails it by 3 * 0.075 = 0.225 s. The
        // taps are subtracted from the curls below, so each one lifts its finger.
        var taps = new Vector4(Tap(3), Tap(2), Tap(1), Tap(0));
        stance = stance with
        {
            Lean = stance.Lean + new Vector3(0, 1.5f * Wave(time, IdleLength / 2), 0.9f * Wave(time, IdleLength / 3)),
            Head = stance.Head + new Vector3(0, -4, 7) * twitch,
            Shrug = stance.Shrug + 4 * twitch,
            Left = stance.Left with { Curls = stance.Left.Curls - taps * (0.42f * drumming) },
            Right = stance.Right with { Pinch = stance.Right.Pinch + 0.12f * Wave(time, IdleLength / 8) },
        };
        return stance
            .Breathing(Wave(time, IdleLength / 5))
            .Blinking(time, 1.1f, 2.6f, 5.1f, 6.6f, 10.4f, 10.8f, 13.1f, 14.9f, 16.2f);

        float Tap(int order) => Math.Max(0, Wave(time - 0.075f * order, 0.6f));
    }

    /// <summary>The eyes dart first and the head follows.</summary>
    private static Stance Glancing(this Stance stance, float time, float from, float to, Vector3 head, Expression face)
    {
        // The head takes 0.7 s to turn, the eyes 0.14 s. In a glance from 2.6 to 5.2 s the eyes
        // arrive at 2.74 and the head at 3.3; the head is back at 5.5, 0.3 s after the eyes. Leave
        // more than that between glances, or their head turns add up.
        var turned = During(time, from, to + 0.3f, ease: 0.7f);
        var gaze = stance.Face.Towards(face, During(time, from, to, ease: 0.14f)).Gaze;
        return stance with
        {
            Head = stance.Head + head * turned,
            Neck = stance.Neck + head * (0.3f * turned),
            Face = stance.Face.Towards(face, turned) with { Gaze = gaze },
        };
    }
}
