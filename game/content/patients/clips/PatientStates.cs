/*
 * Wires the states both patients have: idle to eat, then swallow or wave, then back to idle or
 * straight to the next pill. The Eat flag drives the cycle, as setting it starts a mouthful and
 * clearing it ends one. Other states handed to Controller are only added to the layer, so the
 * caller must connect them.
 */
using static PillDuel.PatientAnimation;

namespace PillDuel.Content;

/// <summary>What the animator controllers of both patients share: their parameters, and eating.</summary>
internal static class PatientStates
{
    private const string Wave = "Wave";

    /// <summary>Makes the next, or current, mouthful a feint: the patient waves the turn on in place of swallowing.</summary>
    public static void Feign(Animator patient) => patient.SetTrigger(Wave);

    public static bool IsEating(Animator animator) => animator.GetBool(Eat);

    public static bool IsDown(Animator animator) => animator.GetBool(FallDown);

    public static bool IsDead(Animator animator) => animator.GetBool(Dead);

    public static AnimatorState Idle(AnimationClip clip) => new(IdleState, clip) { OffsetParameter = IdleOffset };

    public static AnimatorController Controller(
        AnimatorState idle,
        AnimatorState eat,
        AnimatorState swallow,
        AnimatorState wave,
        params AnimatorState[] others
    )
    {
        idle.To(eat, 0.15f, IsEating);
        // Both transitions wait for the Eat flag to clear, and the wave needs the trigger as well.
        // It is listed first because swallowing's looser condition is also met during a feint.
        eat.To(wave, 0.08f, HasEaten, trigger: Wave).To(swallow, 0.08f, HasEaten);
        wave.To(eat, 0.2f, IsEating).To(idle, 0.4f, exitTime: 0.9f);
        swallow.To(eat, 0.2f, IsEating).To(idle, 0.5f, exitTime: 0.9f);
        return new AnimatorController
        {
            Parameters =
            [
                new(Eat, AnimatorParameterType.Bool),
                new(FallDown, AnimatorParameterType.Bool),
                new(Dead, AnimatorParameterType.Bool),
                new(IdleOffset, AnimatorParameterType.Float),
                new(Wave, AnimatorParameterType.Trigger),
            ],
            Layers = [new AnimatorLayer([idle, eat, swallow, wave, .. others])],
        };
    }

    private static bool HasEaten(Animator animator) => !IsEating(animator);
}
