namespace Engine;

/// <summary>The parameters, states and transitions that an <see cref="Animator"/> follows. Animators may share one.</summary>
public sealed class AnimatorController : DataAsset
{
    public IReadOnlyList<AnimatorParameter> Parameters { get; init; } = [];

    /// <summary>Each layer plays over those before it.</summary>
    public required IReadOnlyList<AnimatorLayer> Layers { get; init; }

    /// <summary>Each clip once, in the order of the states.</summary>
    public IEnumerable<AnimationClip> Clips =>
        Layers.SelectMany(layer => layer.States).Select(state => state.Clip).OfType<AnimationClip>().Distinct();
}

public enum AnimatorParameterType
{
    Float,
    Int,
    Bool,

    /// <summary>A bool that the transition which it starts clears again.</summary>
    Trigger,
}

public sealed record AnimatorParameter(string Name, AnimatorParameterType Type)
{
    public int NameHash { get; } = Animator.Hash(Name);
}

/// <param name="states">The layer begins in the first.</param>
public sealed class AnimatorLayer(params AnimatorState[] states)
{
    public IReadOnlyList<AnimatorState> States { get; } = states;

    /// <summary>Whether the layer's clips add to the pose beneath (offsets, further turns, factors) or replace it.</summary>
    public bool IsAdditive { get; init; }
}
