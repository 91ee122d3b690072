/*
 * Checks the static events and flags of Runtime across start, scene change, shutdown and restart,
 * in a game of two empty scenes. A Recorder subscribes to every public event of Runtime and notes
 * the names as they are raised. Tests then drive the host by stepping, loading or disposing it and
 * compare what was heard. Because the events are static, a recorder has to unsubscribe when its
 * test ends.
 */
using System.Reflection;

namespace Ketterlin.Tests;

public sealed class RuntimeTests() : EngineTest(TwoScenes)
{
    private static GameDefinition TwoScenes => new() { Scenes = [new("First", () => { }), new("Second", () => { })] };

    [Fact]
    public void A_run_raises_its_notices_in_order_around_the_ordinary_components()
    {
        // The run begun by the base constructor must end first, so that the recorder is listening
        // when the next one raises its start-up notices.
        Host.Dispose();
        using var heard = new Recorder();
        Restart(TwoScenes);
        new SceneObject().Add(new Ordinary(heard.Names));
        Host.Step();
        Application.NotifyFocus(false);
        Application.NotifyPause(true);
        Host.Dispose();

        // The two "ordinary" entries come from the component's own callbacks and show that they
        // run after Update and LateUpdate but before the matching After notices.
        Assert.Equal(
            "Wake Enable Wake Wake Start FixedUpdate BeforeUpdate Update ordinary AfterUpdate "
                + "BeforeLateUpdate LateUpdate ordinary AfterLateUpdate "
                + "ApplicationFocus:False ApplicationPause:True ApplicationQuit Disable",
            string.Join(' ', heard.Names)
        );
    }

    [Fact]
    public void The_pump_outlives_the_starting_scene()
    {
        Assert.False(Runtime.StartedInThisSceneFromEditor);
        Application.Platform = Platform.MacEditor;
        Assert.True(Runtime.StartedInThisSceneFromEditor);

        Scenes.Load("Second");
        using var heard = new Recorder();
        Host.Step();

        // Exactly one Update for one step: none would mean the pump went with the first scene, two
        // that a second one was made.
        Assert.Single(heard.Names, "Update");
        Assert.False(Runtime.StartedInThisSceneFromEditor);
    }

    [Fact]
    public void Shutting_down_begins_with_the_quitting_notice_and_ends_with_the_next_run()
    {
        var witness = new SceneObject();
        (bool, bool) seen = default;
        // The handler runs during the shutdown, when the flag is already set and SceneExists
        // already answers false. As seen starts as (false, false), the expected pair also proves
        // that the handler ran.
        Application.Quitting += () => seen = (Runtime.IsShuttingDown, witness.SceneExists());
        Assert.True(witness.SceneExists());

        Host.Dispose();
        Assert.Equal((true, false), seen);
        // Asked after the end of the run, the property answers false and logs the error taken
        // next.
        Assert.False(Runtime.StartedInThisSceneFromEditor);
        Assert.StartsWith("Runtime is not initialized.", Assert.Single(TakeErrors()));

        Restart();
        Assert.False(Runtime.IsShuttingDown);
    }

    private sealed class Ordinary(List<string> heard) : Script
    {
        protected override void OnUpdate() => heard.Add("ordinary");

        protected override void OnLateUpdate() => heard.Add("ordinary");
    }

    /// <summary>Listens to every event until disposed.</summary>
    private sealed class Recorder : IDisposable
    {
        private readonly List<(EventInfo Event, Delegate Handler)> _subscriptions = [];

        public Recorder()
        {
            foreach (var notice in typeof(Runtime).GetEvents())
            {
                var name = notice.Name.RemoveFromEnd("Callback");
                // AddEventHandler needs the event's exact delegate type, so the lambdas become an
                // Action or an Action<bool>.
                Delegate handler =
                    notice.EventHandlerType == typeof(Action)
                        ? () => Names.Add(name)
                        : (bool flag) => Names.Add($"{name}:{flag}");
                notice.AddEventHandler(null, handler);
                // The same delegate instance is kept, since removal works only with an equal one.
                _subscriptions.Add((notice, handler));
            }
        }

        public List<string> Names { get; } = [];

        public void Dispose() => _subscriptions.ForEach(entry => entry.Event.RemoveEventHandler(null, entry.Handler));
    }
}
