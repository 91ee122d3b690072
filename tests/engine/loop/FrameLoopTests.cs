/*
 * Checks what happens in a frame, in what order, and what is left when a run ends. Probes write
 * "name.Hook" into `_trace` as their hooks are called, and the tests compare that list after
 * stepping the host. Restart ends the current run and begins another, which is how the shutdown
 * tests set off quitting and destruction. Failures inside hooks are logged, not thrown to the
 * test, so they are read back through TakeErrors.
 */
using System.Collections;

namespace Engine.Tests;

public sealed class FrameLoopTests : EngineTest
{
    private readonly List<string> _trace = [];

    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        IEnumerator DestroyNextFrame(SceneObject doomed)
        {
            // Puts the rest off to the routines' turn in the coming frame, which the trace shows
            // between Animate and Late.
            yield return null;
            _trace.Add("routine");
            // Destroy waits for the end of the frame, so a.Late still comes before a.Disable and
            // a.Destroy.
            doomed.Destroy();
        }

        // From three units back the camera sees the collider at the origin in mid-screen, where
        // the pointer is put; without that there would be no a.Press.
        new SceneObject().Add(new Camera { IsMain = true }).Transform.Position = Vector3.Back * 3;
        var probe = new SceneObject("a").Add(new Probe(_trace));
        probe.SceneObject.AddComponent<BoxCollider>();
        probe.StartRoutine(DestroyNextFrame(probe.SceneObject));
        Input.Post(InputEvent.PointerMoved(Screen.Size / 2));
        Host.Tap(KeyCode.Mouse0);

        Assert.Equal(
            "a.Wake a.Enable a.Start a.Fixed a.Press a.Update a.Animate routine a.Late a.Disable a.Destroy",
            string.Join(' ', _trace)
        );
        Assert.False(probe.IsAlive);
    }

    [Fact]
    public void Updates_follow_execution_order_then_arrival()
    {
        // The extreme orders catch a comparison by subtraction: int.MinValue - int.MaxValue wraps
        // round to 1 and would sort "first" after "last". The two zeros show that arrival settles
        // a tie.
        foreach (var (name, order) in new[] { ("last", int.MaxValue), ("b", 0), ("first", int.MinValue), ("c", 0) })
        {
            new SceneObject(name).Add(new Probe(_trace, order));
        }

        Host.Step();

        Assert.Equal(["first.Update", "b.Update", "c.Update", "last.Update"], Noted("Update"));
    }

    [Fact]
    public void Behaviours_may_come_and_go_during_a_stage()
    {
        // Declared ahead because the victim must be added after "a", so that it is destroyed while
        // its own Update is still to come.
        Probe? victim = null;
        new SceneObject("a").Add(
            new Probe(_trace)
            {
                Updated = () =>
                {
                    victim!.SceneObject.DestroyNow();
                    new SceneObject("new").Add(new Probe(_trace));
                },
            }
        );
        victim = new SceneObject("victim").Add(new Probe(_trace));

        Host.Step();

        // Neither the victim nor the newcomer gets an Update in this frame, though the newcomer is
        // started in time for its Late.
        Assert.Equal(["a.Update"], Noted("Update"));
        Assert.True(_trace.IndexOf("new.Start") < _trace.IndexOf("new.Late"));
    }

    [Fact]
    public void A_failing_hook_is_logged_with_its_path_and_the_frame_goes_on()
    {
        var parent = new SceneObject("table");
        new SceneObject("pill", parent.Transform).Add(
            new Probe(_trace) { Updated = () => throw new FormatException("oops") }
        );
        // Added after the failing probe, so its Update is still due when the exception is thrown.
        new SceneObject("b").Add(new Probe(_trace));

        Host.Step();

        Assert.Matches("table/pill.*oops", Assert.Single(TakeErrors()));
        Assert.Contains("b.Update", _trace);
    }

    [Fact]
    public void A_frame_cannot_begin_inside_another()
    {
        // The inner Step throws inside a hook, so the refusal ends up in the log and the outer
        // frame still counts as one.
        new SceneObject("a").Add(new Probe(_trace) { Updated = () => Host.Step() });

        Host.Step();

        Assert.Contains("inside frame 1", Assert.Single(TakeErrors()));
        Assert.Equal(1, Clock.FrameCount);
    }

    /// <summary>
    /// Sixty fixed steps make one second of game time. At half speed one real second gives 30. A
    /// single frame of a whole second is capped at 1/3 of game time, hence 20 steps, while unscaled
    /// time still moves on by 1.
    /// </summary>
    [Theory]
    [InlineData(1f / 15, 1f, 60, 1f)]
    [InlineData(1f / 144, 1f, 60, 1f)]
    [InlineData(1f / 60, 0.5f, 30, 0.5f)]
    [InlineData(1f / 60, 0f, 0, 0f)]
    [InlineData(1f, 1f, 20, 1f / 3)]
    public void Fixed_steps_follow_scaled_and_capped_time(float frameTime, float scale, int steps, float gameTime)
    {
        new SceneObject("a").Add(new Probe(_trace));
        (Host.FrameTime, Clock.TimeScale) = (frameTime, scale);

        Host.Run(1);

        Assert.Equal(steps, Noted("Fixed").Count());
        Near.Equal(gameTime, Clock.Time);
        Near.Equal(1, Clock.UnscaledTime);
    }

    [Fact]
    public void The_end_of_a_run_announces_itself_then_leaves_nothing_behind()
    {
        var probe = new SceneObject("a").Add(new Probe(_trace));
        // An object kept across scene loads must still go when the run ends.
        probe.SceneObject.KeepAcrossLoads();
        var asset = ResourceFolder.Add("Clips/Wave", new AnimationClip("", 1));
        Application.Quitting += () => _trace.Add("quitting");
        // Leaves a changed setting behind, to show that the next run starts at a scale of 1 again.
        Clock.TimeScale = 0;
        Host.Step();
        // Drops the notes from waking and the first frame, so that the list below holds the ending
        // alone.
        _trace.Clear();

        Application.NotifyFocus(false);
        // Stored as "Clips/Wave" and found as "clips/wave": paths ignore case.
        Assert.Same(asset, ResourceFolder.Load<AnimationClip>("clips/wave"));
        Restart();

        Assert.Equal(["a.FocusFalse", "a.Quit", "quitting", "a.Disable", "a.Destroy"], _trace);
        Assert.False(asset.IsAlive);
        Assert.Equal((1f, 0), (Clock.TimeScale, Clock.FrameCount));
    }

    [Fact]
    public void Failures_at_the_end_of_a_run_are_logged_and_the_rest_still_goes()
    {
        var probe = new SceneObject("a").Add(new Probe(_trace));
        ResourceFolder.Add("Vase", new BrittleAsset());
        // Added after the brittle asset, so it shows that clearing goes on past a failure.
        var asset = ResourceFolder.Add("Wave", new AnimationClip("", 1));
        Application.Quitting += () => throw new FormatException("oops");

        Restart();

        // The errors are joined by line breaks, which `(?s)` lets the dots cross. The quitting
        // handler's failure has to come before the asset's.
        Assert.Matches("(?s)^Quitting.*oops.*Vase.*crack", string.Join('\n', TakeErrors()));
        Assert.False(probe.IsAlive || asset.IsAlive);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        static IEnumerator Spin(Transform transform)
        {
            // One wait object serves the whole loop; making a new one on each pass would allocate
            // and fail the test.
            var pause = new WaitSeconds(0.05f);
            while (true)
            {
                transform.Rotate(Vector3.Up);
                yield return pause;
            }
        }

        // The probe is here to host the routine. It is disabled because notes from its frame hooks
        // would make its list grow, and that allocates.
        var host = new SceneObject().Add(new Probe([]) { Enabled = false });
        host.StartRoutine(Spin(host.Transform));
        var clip = new AnimationClip("Bob", 1) { IsLooping = true }.Move("", time => Vector3.Up * time);
        new SceneObject().Add(new Animator { Controller = new() { Layers = [new(new AnimatorState("Bob", clip))] } });
        // A length of 100 outlasts the 30 measured frames, so the step is still running
        // throughout.
        new SceneObject().Add(new FeedbackPlayer { Steps = [FeedbackStep.Over(0, 100, _ => { })] }).Play();
        new SceneObject().Add(new VirtualCamera { Follow = host.Transform });
        new SceneObject().Add(new Camera { IsMain = true }).SceneObject.AddComponent<CameraDirector>();

        Assert.Equal(0, BytesAllocatedBy(() => Host.Step(30)));
    }

    /// <summary>
    /// The leading dot matches a whole hook name after any object name. The result is lazy and
    /// reads the trace as it stands when enumerated.
    /// </summary>
    private IEnumerable<string> Noted(string hook) =>
        _trace.Where(note => note.EndsWith($".{hook}", StringComparison.Ordinal));

    /// <summary>
    /// Throws while being destroyed, to stand in the way of the assets cleared after it.
    /// </summary>
    private sealed class BrittleAsset : DataAsset
    {
        protected override void OnDestroy() => throw new FormatException("crack");
    }
}
