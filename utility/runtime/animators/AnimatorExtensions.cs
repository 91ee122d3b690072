/*
 * Answers questions about one layer of an animator and reads or sets its parameters by index.
 * Checks on a state's name all end in Is, which compares hashes, while the behaviour lookups go
 * through Behaviours and the clip lookups through Clips. Those last two helpers turn a missing
 * state or controller into an empty sequence, so a lookup then yields null or an empty collection.
 * Nothing is cached here: each call reads the animator afresh, so two calls can differ if the
 * animator moves on between them.
 */
using System.Globalization;

namespace Ketterlin;

/// <summary>Questions about an animator's states, clips, parameters and state behaviours.</summary>
public static class AnimatorExtensions
{
    /// <summary>
    /// Passes on the animator's transition time as it stands, without first asking whether the
    /// layer is in transition.
    /// </summary>
    public static float GetTransitionProgress(this Animator animator, int layer = 0) =>
        animator.GetTransitionTime(layer);

    /// <summary>
    /// During a transition from A to B, A counts as current either way, and B only if
    /// includeTransitioningTo is true.
    /// </summary>
    public static bool IsCurrentState(
        this Animator animator,
        string stateName,
        bool includeTransitioningTo,
        int layer = 0
    ) =>
        animator.GetCurrentState(layer).Is(stateName)
        || (includeTransitioningTo && animator.IsTransitioningToState(stateName, layer));

    /// <summary>
    /// Does not check for a transition, so outside one the answer depends on what GetNextState then
    /// returns. IsTransitioningToState adds that check.
    /// </summary>
    public static bool IsNextState(this Animator animator, string stateName, int layer = 0) =>
        animator.GetNextState(layer).Is(stateName);

    /// <summary>Whether the layer rests in the state and has played it through at least once.</summary>
    public static bool HasFinishedState(this Animator animator, string stateName, int layer = 0) =>
        !animator.IsInTransition(layer)
        && animator.GetCurrentState(layer) is { NormalisedTime: >= 1 } current
        && current.Is(stateName);

    /// <summary>
    /// The layer's current state is the one being left, so from A to B this holds for A. At rest it
    /// is false even for the current state.
    /// </summary>
    public static bool IsTransitioningFromState(this Animator animator, string stateName, int layer = 0) =>
        animator.IsInTransition(layer) && animator.GetCurrentState(layer).Is(stateName);

    public static bool IsTransitioningToState(this Animator animator, string stateName, int layer = 0) =>
        animator.IsInTransition(layer) && animator.IsNextState(stateName, layer);

    /// <summary>
    /// Takes the first match if several clips share the name, where GetClipDictionary would throw.
    /// Null means no such clip or no controller.
    /// </summary>
    public static AnimationClip? GetClip(this Animator animator, string clipName) =>
        animator.Clips().FirstOrDefault(clip => clip.Name == clipName);

    /// <exception cref="ArgumentException">Two clips share a name.</exception>
    public static Dictionary<string, AnimationClip> GetClipDictionary(this Animator animator) =>
        animator.Clips().ToDictionary(clip => clip.Name);

    /// <summary>
    /// Scans the parameters in turn and compares names exactly, case included. The type plays no
    /// part, so a trigger is found too.
    /// </summary>
    public static bool HasParameter(this Animator animator, string parameterName) =>
        animator.Parameters.Any(parameter => parameter.Name == parameterName);

    /// <summary>A boxed bool, int or float. A trigger has no value to give.</summary>
    public static object GetParameterValue(this Animator animator, int parameterIndex) =>
        animator.Parameters[parameterIndex] switch
        {
            (var name, AnimatorParameterType.Bool) => animator.GetBool(name),
            (var name, AnimatorParameterType.Int) => animator.GetInt(name),
            (var name, AnimatorParameterType.Float) => animator.GetFloat(name),
            _ => throw new ArgumentOutOfRangeException(nameof(parameterIndex)),
        };

    /// <param name="value">A boxed bool, int or float, as the parameter's type asks.</param>
    public static void SetParameterValue(this Animator animator, int parameterIndex, object value)
    {
        var (name, type) = animator.Parameters[parameterIndex];
        switch (type)
        {
            // The casts below unbox, which needs the exact type and converts nothing: a boxed int
            // 1 given to a Float parameter throws InvalidCastException instead of becoming 1f.
            case AnimatorParameterType.Bool:
                animator.SetBool(name, (bool)value);
                break;
            case AnimatorParameterType.Int:
                animator.SetInt(name, (int)value);
                break;
            case AnimatorParameterType.Float:
                animator.SetFloat(name, (float)value);
                break;
            default:
                // Reached by a valid index whose parameter is of another type, such as a trigger;
                // nothing has been set by then.
                throw new ArgumentOutOfRangeException(nameof(parameterIndex));
        }
    }

    /// <summary>The hash of the current state's name, followed during a transition by " &gt; " and the next one's.</summary>
    public static string GetCurrentStateDebug(this Animator animator, int layer)
    {
        var current = animator.GetCurrentState(layer).NameHash;
        // Both hashes are formatted with the invariant culture, so the text is the same on every
        // machine: 12 and -7 give "12 > -7".
        return animator.IsInTransition(layer)
            ? string.Create(CultureInfo.InvariantCulture, $"{current} > {animator.GetNextState(layer).NameHash}")
            : current.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The first behaviour that is a T or derives from it, or null if the state has none.
    /// </summary>
    public static T? GetCurrentStateBehaviour<T>(this Animator animator, int layer)
        where T : StateBehaviour => animator.GetCurrentState(layer).Behaviours<T>().FirstOrDefault();

    public static T? GetNextStateBehaviour<T>(this Animator animator, int layer)
        where T : StateBehaviour => animator.GetNextState(layer).Behaviours<T>().FirstOrDefault();

    /// <summary>Looks at the next state during a transition, and at the current one otherwise.</summary>
    public static T? GetCurrentOrNextStateBehaviour<T>(this Animator animator, int layer)
        where T : StateBehaviour =>
        animator.IsInTransition(layer)
            ? animator.GetNextStateBehaviour<T>(layer)
            : animator.GetCurrentStateBehaviour<T>(layer);

    /// <summary>
    /// Copies the matches into a new array, which is empty rather than null when there are none.
    /// </summary>
    public static T[] GetCurrentStateBehaviours<T>(this Animator animator, int layer)
        where T : StateBehaviour => [.. animator.GetCurrentState(layer).Behaviours<T>()];

    public static T[] GetNextStateBehaviours<T>(this Animator animator, int layer)
        where T : StateBehaviour => [.. animator.GetNextState(layer).Behaviours<T>()];

    /// <summary>
    /// Reads both states whether or not a transition runs, and either result can be null
    /// independently of the other. GetCurrentOrNextStateBehaviour instead picks one state by the
    /// transition.
    /// </summary>
    public static void GetCurrentAndNextStateBehaviour<T>(
        this Animator animator,
        int layer,
        out T? current,
        out T? next
    )
        where T : StateBehaviour =>
        (current, next) = (animator.GetCurrentStateBehaviour<T>(layer), animator.GetNextStateBehaviour<T>(layer));

    public static void GetCurrentAndNextStateBehaviours<T>(
        this Animator animator,
        int layer,
        out T[] current,
        out T[] next
    )
        where T : StateBehaviour =>
        (current, next) = (animator.GetCurrentStateBehaviours<T>(layer), animator.GetNextStateBehaviours<T>(layer));

    /// <summary>
    /// Only hashes are compared, so the name must be given in the same form as the one behind
    /// NameHash; two names with equal hashes would pass as one state.
    /// </summary>
    private static bool Is(this PlayingState playing, string stateName) => playing.NameHash == Animator.Hash(stateName);

    /// <summary>
    /// A playing state without a State gives an empty sequence, which spares the callers a null
    /// check.
    /// </summary>
    private static IEnumerable<T> Behaviours<T>(this PlayingState playing) =>
        playing.State?.Behaviours.OfType<T>() ?? [];

    /// <summary>
    /// Without a controller there are no clips: GetClip then returns null and GetClipDictionary an
    /// empty dictionary.
    /// </summary>
    private static IEnumerable<AnimationClip> Clips(this Animator animator) => animator.Controller?.Clips ?? [];
}
