namespace PillDuel.Content;

/// <summary>What the animator controllers of both patients share: the names that the rules use, and eating.</summary>
internal static class PatientStates
{
    private const string Eat = "Eat";
    private const string FallDown = "FallDown";
    private const string Dead = "Dead";
    private const string IdleOffset = "IdleOffset";

    public static bool IsEating(Animator animator) => animator.GetBool(Eat);

    public static bool IsDown(Animator animator) => animator.GetBool(FallDown);

    public static bool IsDead(Animator animator) => animator.GetBool(Dead);

    public static AnimatorState Idle(AnimationClip clip) => new("Patient_Idle", clip) { OffsetParameter = IdleOffset };

    public static AnimatorController Controller(
        AnimatorState idle,
        AnimatorState eat,
        AnimatorState swallow,
        params AnimatorState[] others
    )
    {
        idle.To(eat, 0.15f, IsEating);
        eat.To(swallow, 0.08f, animator => !IsEating(animator));
        swallow.To(eat, 0.2f, IsEating).To(idle, 0.5f, exitTime: 0.9f);
        return new AnimatorController
        {
            Parameters =
            [
                new(Eat, AnimatorParameterType.Bool),
                new(FallDown, AnimatorParameterType.Bool),
                new(Dead, AnimatorParameterType.Bool),
                new(IdleOffset, AnimatorParameterType.Float),
            ],
            Layers = [new AnimatorLayer("Body", [idle, eat, swallow, .. others])],
        };
    }
}
