/*
 * Checks the animator extension methods against a one-layer controller in which looping state A
 * fades to state B once Gear rises above zero. xUnit builds the class anew for each test, so the
 * constructor's run leaves every test with an animator resting in A. The tests then read that
 * state, start the transition through parameter 0, or turn to a blank animator that has no
 * controller.
 */
namespace Ketterlin.Tests;

public sealed class AnimatorExtensionsTests : EngineTest
{
    private readonly Marker _onB = new();
    private readonly Animator _animator;

    public AnimatorExtensionsTests()
    {
        var b = new AnimatorState("B", new AnimationClip("Clip B", 1)) { Behaviours = [_onB] };
        var a = new AnimatorState("A", new AnimationClip("Clip A", 1) { IsLooping = true }).To(
            b,
            1,
            animator => animator.GetInt("Gear") > 0
        );
        _animator = new SceneObject().Add(
            new Animator
            {
                Controller = new()
                {
                    Parameters = [new("Gear", AnimatorParameterType.Int), new("Kick", AnimatorParameterType.Trigger)],
                    Layers = [new(a, b)],
                },
            }
        );
        // Clip A lasts 1, so 2.5 stops halfway through its third loop. That is why
        // HasFinishedState can be true for A although the state loops and is still current.
        Host.Run(2.5f);
    }

    [Fact]
    public void At_rest_there_is_no_next_state()
    {
        _animator.GetCurrentAndNextStateBehaviours<Marker>(0, out _, out var next);

        Assert.Empty(next);
        Assert.True(_animator.HasFinishedState("A"));
        Assert.False(_animator.IsTransitioningFromState("A") || _animator.IsNextState("B"));
        Assert.DoesNotContain(">", _animator.GetCurrentStateDebug(0));
    }

    [Fact]
    public void A_transition_shows_both_states()
    {
        _animator.SetParameterValue(0, 1);
        // The transition has a length of 1, so a run of 0.25 gives the progress of 0.25 expected
        // below.
        Host.Run(0.25f);

        Assert.True(
            _animator.IsCurrentState("B", true)
                && _animator.IsTransitioningFromState("A")
                && _animator.IsTransitioningToState("B")
        );
        Assert.False(
            _animator.IsCurrentState("B", false)
                || _animator.IsTransitioningToState("A")
                || _animator.HasFinishedState("A")
        );
        Near.Equal(0.25f, _animator.GetTransitionProgress());
        // A carries no behaviour, so the result comes from B, and asking for the base type still
        // finds the Marker.
        Assert.Same(_onB, _animator.GetCurrentOrNextStateBehaviour<StateBehaviour>(0));
        Assert.Equal($"{Animator.Hash("A")} > {Animator.Hash("B")}", _animator.GetCurrentStateDebug(0));
    }

    [Fact]
    public void Clips_and_parameters_are_found_but_a_trigger_has_no_value()
    {
        Assert.Same(_animator.GetClip("Clip B"), _animator.GetClipDictionary()["Clip B"]);
        Assert.Equal(0, Assert.IsType<int>(_animator.GetParameterValue(0)));
        // Index 1 is in range here; the read throws because that parameter is a trigger.
        Assert.Throws<ArgumentOutOfRangeException>(() => _animator.GetParameterValue(1));
    }

    [Fact]
    public void A_missing_controller_or_layer_is_in_no_state()
    {
        var blank = new SceneObject().AddComponent<Animator>();

        Assert.False(blank.HasParameter("Gear") || blank.IsCurrentState("A", true) || blank.HasFinishedState("A"));
        Assert.Equal((0, "0"), (blank.GetTransitionProgress(), blank.GetCurrentStateDebug(0)));
        // The controller has layer 0 alone, so asking about layer 1 gives false instead of
        // throwing.
        Assert.False(_animator.IsCurrentState("A", true, layer: 1));
    }

    private sealed class Marker : StateBehaviour;
}
