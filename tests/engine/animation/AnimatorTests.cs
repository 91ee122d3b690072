/*
 * Runs an animator with two layers on a box and its lid, and reads the result from the lid's
 * position and from a trace. The first layer goes between Shut and Open as the "Open" parameter
 * changes; the second adds a short jolt when "Knock" is triggered. The constructor builds this
 * anew for each test, so the trace starts empty. Clip events and the Tracer both write to it,
 * which shows their order as the host is stepped.
 */
namespace Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    private readonly List<string> _trace = [];
    private readonly Animator _animator;
    private readonly Transform _lid;

    public AnimatorTests()
    {
        // The clip moves nothing, so while shut the lid stays at its own height of 1. Its event
        // comes halfway through each one-second loop.
        var shut = new AnimatorState(
            "Shut",
            new AnimationClip("Hum", 1) { IsLooping = true }.At(0.5f, _ => _trace.Add("hum"))
        );
        var open = new AnimatorState("Open", new AnimationClip("Open", 1).Move("Lid", _ => Vector3.Up * 2))
        {
            Behaviours = [new Tracer(_trace)],
        };
        // Opposite conditions and a blend of one second both ways, so the blend can be reversed at
        // any point.
        shut.To(open, 1, animator => animator.GetBool("Open"));
        open.To(shut, 1, animator => !animator.GetBool("Open"));

        var still = new AnimatorState("Still");
        var jolt = new AnimatorState("Jolt", new AnimationClip("Jolt", 0.5f).Move("Lid", _ => Vector3.Right));
        still.To(jolt, 0, trigger: "Knock");
        // The exit time counts in lengths of the clip: 1 means after one full play, here 0.5
        // seconds.
        jolt.To(still, 0, exitTime: 1);

        var box = new SceneObject("Box");
        _lid = new SceneObject("Lid", box.Transform).Transform;
        _lid.LocalPosition = Vector3.Up;
        _animator = box.Add(
            new Animator
            {
                Controller = new()
                {
                    Parameters = [new("Open", AnimatorParameterType.Bool), new("Knock", AnimatorParameterType.Trigger)],
                    Layers = [new(shut, open), new(still, jolt) { IsAdditive = true }],
                },
            }
        );
    }

    [Fact]
    public void A_transition_blends_and_can_be_turned_back_without_a_jump()
    {
        _animator.SetBool("Open", true);
        Host.Run(0.5f);
        // Half of the one-second blend from height 1 to height 2.
        Near.Equal(1.5f, _lid.LocalPosition.Y, 0.01f);

        foreach (var isOpen in new[] { false, true, false })
        {
            var before = _lid.LocalPosition.Y;
            _animator.SetBool("Open", isOpen);
            Host.Step();
            // One step after the turn the lid must still be about where it was. The turns come 0.4
            // seconds apart, before a blend can finish.
            Near.Equal(before, _lid.LocalPosition.Y, 0.01f);
            Host.Run(0.4f);
        }

        Host.Run(1);
        Near.Equal(1, _lid.LocalPosition.Y);
        // Turning back counts as leaving or entering Open, so four changes give four notes. The
        // hums are left out because Shut loops meanwhile.
        Assert.Equal(["enter", "exit", "enter", "exit"], _trace.Where(note => note != "hum"));
    }

    [Fact]
    public void A_trigger_plays_an_additive_layer_once()
    {
        _animator.SetTrigger("Knock");
        Host.Run(0.25f);
        // The jolt's step to the right is added to the resting height instead of replacing it.
        Near.Equal(new Vector3(1, 1, 0), _lid.LocalPosition);

        Host.Run(0.5f);
        // At 0.75 seconds the jolt is over, and the used trigger does not start another.
        Near.Equal(Vector3.Up, _lid.LocalPosition);
    }

    [Fact]
    public void An_event_comes_once_a_loop_from_where_the_state_was_entered()
    {
        _animator.Play("Shut", normalisedTime: 0.75f);

        Host.Run(2.5f);

        // Runs from 0.75 to 3.25 loops and so passes 1.5 and 2.5. The event at 0.5 was already
        // behind on entry.
        Assert.Equal(["hum", "hum"], _trace);
    }

    [Fact]
    public void An_event_may_jump_to_another_state()
    {
        _animator.Controller!.Clips.First().At(0.25f, _ => _animator.Play("Open"));
        _animator.Play("Shut");

        // The limit falls before the hum at 0.5, so the jump has to come from the event at 0.25.
        Host.RunUntil(() => _trace.Contains("enter"), limit: 0.3f);

        Assert.Equal("Open", _animator.GetCurrentState().State!.Name);
    }

    [Fact]
    public void A_failing_event_is_logged_once_and_the_clip_plays_on()
    {
        _animator.Controller!.Clips.First().At(0.25f, _ => throw new FormatException("oops"));

        Host.Run(1);

        Assert.Matches("Box.*oops", Assert.Single(TakeErrors()));
        Assert.Equal(["hum"], _trace);
    }

    [Fact]
    public void Unknown_states_layers_and_parameters_are_named()
    {
        Assert.Contains("Ajar", Assert.Throws<ArgumentException>(() => _animator.Play("Ajar")).Message);
        // The layers are 0 and 1, so 2 is the first index out of range.
        Assert.Contains(
            "Box",
            Assert.Throws<ArgumentOutOfRangeException>(() => _animator.Play("Open", layer: 2)).Message
        );
        Assert.Contains("Open", Assert.Throws<ArgumentException>(() => _animator.SetFloat("Open", 1)).Message);
    }

    private sealed class Tracer(List<string> trace) : StateBehaviour
    {
        public override void OnEnter(Animator animator) => trace.Add("enter");

        public override void OnExit(Animator animator) => trace.Add("exit");
    }
}
