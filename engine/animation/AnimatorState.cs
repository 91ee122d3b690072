namespace Engine;

/// <param name="clip">Without one, the state shows the layers beneath and lasts a second.</param>
public sealed class AnimatorState(string name, AnimationClip? clip = null)
{
    private readonly List<AnimatorTransition> _transitions = [];

    public string Name { get; } = name;

    public int NameHash { get; } = Animator.Hash(name);

    public AnimationClip? Clip { get; } = clip;

    /// <summary>A float parameter that gives the normalised time at which a transition enters this state.</summary>
    public string? OffsetParameter { get; init; }

    public IReadOnlyList<StateBehaviour> Behaviours { get; init; } = [];

    internal float Duration => Clip?.Duration ?? 1;

    /// <summary>Adds a transition, which is taken once all that is given holds. The one added first wins.</summary>
    /// <param name="seconds">How long the two states blend.</param>
    /// <param name="exitTime">The normalised time that this state must have reached.</param>
    /// <param name="trigger">A trigger that must be set.</param>
    public AnimatorState To(
        AnimatorState target,
        float seconds,
        Func<Animator, bool>? when = null,
        float exitTime = 0,
        string? trigger = null
    )
    {
        _transitions.Add(new AnimatorTransition(target, seconds, when, exitTime, trigger));
        return this;
    }

    /// <summary>The transition that is due, if any. Its trigger is used up.</summary>
    internal AnimatorTransition? TakeTransition(Animator animator, float normalisedTime)
    {
        foreach (var transition in _transitions)
        {
            if (
                normalisedTime >= transition.ExitTime
                && (transition.When?.Invoke(animator) ?? true)
                && (transition.Trigger is null || animator.TakeTrigger(transition.Trigger))
            )
            {
                return transition;
            }
        }

        return null;
    }
}

internal sealed record AnimatorTransition(
    AnimatorState Target,
    float Seconds,
    Func<Animator, bool>? When,
    float ExitTime,
    string? Trigger
);

/// <summary>Code that runs along with a state, from the start of the blend into it to the end of the blend out.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator) { }

    public virtual void OnStay(Animator animator) { }

    public virtual void OnExit(Animator animator) { }
}

/// <summary>A state as it is being played. The default value stands for no state.</summary>
/// <param name="NormalisedTime">1 or more once the clip has played through.</param>
public readonly record struct PlayingState(AnimatorState? State, float NormalisedTime)
{
    /// <summary>0 for no state.</summary>
    public int NameHash => State?.NameHash ?? 0;
}
