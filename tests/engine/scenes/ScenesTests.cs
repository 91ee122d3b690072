/*
 * Checks the order of events around scene loads and the life cycle of objects and behaviours. The
 * constructor restarts the host with two scenes, a and b, whose probes and builders write to one
 * shared trace; it runs a frame so that a is loaded, then clears the trace. Tests therefore begin
 * in scene a with an empty trace. Loads are only requested by the call and happen in the next
 * Host.Step, so requests and their results are asserted on either side of a step.
 */
namespace Engine.Tests;

public sealed class ScenesTests : EngineTest
{
    private readonly List<string> _trace = [];

    public ScenesTests()
    {
        SceneDefinition Room(string name) =>
            new(
                name,
                () =>
                {
                    new SceneObject($"{name}1").Add(new Probe(_trace));
                    new SceneObject($"{name}2").Add(new Probe(_trace));
                    // Written by the builder after both objects exist, so any Wake entry before it
                    // would mean an object woke in a half-built scene.
                    _trace.Add("built");
                }
            );

        Restart(new GameDefinition { Scenes = [Room("a"), Room("b")] });
        Host.Step();
        _trace.Clear();
    }

    [Fact]
    public void A_load_destroys_the_old_scene_and_wakes_all_of_the_new_before_any_starts()
    {
        Scenes.Unloaded += scene => _trace.Add($"unloaded {scene}");
        Scenes.ActiveChanged += (from, to) => _trace.Add($"{from} to {to}");
        var kept = new SceneObject("kept");
        kept.KeepAcrossLoads();

        Scenes.Load(1);
        Assert.Empty(_trace);
        Host.Step();

        // Only the start is compared, since entries from the rest of the frame may follow the two
        // Starts.
        Assert.StartsWith(
            "a1.Disable,a1.Destroy,a2.Disable,a2.Destroy,unloaded a,a to b,built,b1.Wake,b1.Enable,b2.Wake,b2.Enable,b1.Start,b2.Start",
            string.Join(',', _trace)
        );
        Assert.True(kept.IsAlive);
    }

    [Fact]
    public void An_additive_load_joins_the_scenes_and_can_be_made_active()
    {
        var load = Scenes.LoadAsync("b", SceneLoadMode.Additive);
        // Until the step has run, the scene cannot be made active, and the attempt returns false
        // instead of throwing.
        Assert.False(load.IsDone || Scenes.SetActive(Scenes.Find("b")));

        Host.Step();

        // Scene a stays active and keeps its two probes beside the two from b.
        Assert.Equal((true, "a", 4), (load.IsDone, Scenes.Active.Name, Scenes.FindAll<Probe>().Length));
        Assert.True(Scenes.SetActive(Scenes.Find("b")));
        Assert.Equal("b", new SceneObject().Scene.Name);
    }

    [Fact]
    public void An_unknown_scene_is_named_and_nothing_changes()
    {
        Assert.Contains("cellar", Assert.Throws<ArgumentException>(() => Scenes.Load("cellar")).Message);
        // The two scenes have indices 0 and 1, so 2 is the first one out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => Scenes.Load(2));

        Host.Step();

        Assert.DoesNotContain("built", _trace);
    }

    [Fact]
    public void A_failing_handler_stops_neither_the_load_nor_the_other_handlers()
    {
        Scenes.Unloaded += _ => throw new FormatException("oops");
        Scenes.ActiveChanged += (_, _) => throw new FormatException("oops");
        Scenes.Loaded += _ => throw new FormatException("oops");
        Scenes.Loaded += scene => _trace.Add($"loaded {scene}");

        Scenes.Load("b");
        Host.Step();

        Assert.Equal(["Unloaded", "ActiveChanged", "Loaded"], TakeErrors().Select(error => error.Split(' ')[0]));
        // Loaded is raised after waking but before the first Start, and the second handler runs
        // although the one before it threw.
        Assert.Matches("loaded b,b1.Start", string.Join(',', _trace));
    }

    [Fact]
    public void A_scene_that_cannot_be_built_is_named_and_left_empty()
    {
        void Collapse()
        {
            new SceneObject("half").Add(new Probe([]) { Woken = () => Assert.Fail("Half a scene woke.") });
            throw new FormatException("oops");
        }

        Restart(new GameDefinition { Scenes = [new("Hall", () => { }), new("Cellar", Collapse)] });
        Scenes.Load("Cellar");

        // The builder runs inside the step, so its failure surfaces there and not from Load.
        Assert.Contains("Cellar", Assert.Throws<InvalidOperationException>(() => Host.Step()).Message);
        // The failure must not stick: the next frame runs normally, the half-built object is gone,
        // and new objects still become active.
        Host.Step();
        Assert.Empty(Scenes.Active.Roots);
        Assert.True(new SceneObject().IsActiveInHierarchy);
    }

    [Fact]
    public void A_load_that_a_waking_object_asks_for_comes_a_frame_later()
    {
        static void PassThrough() => new SceneObject().Add(new Probe([]) { Woken = () => Scenes.Load("Hall") });

        Restart(new GameDefinition { Scenes = [new("Hall", () => { }), new("Door", PassThrough)] });
        Scenes.Load("Door");

        // Door is being loaded when its object asks for Hall, so that request has to wait for the
        // following step.
        Host.Step();
        Assert.Equal("Door", Scenes.Active.Name);
        Host.Step();
        Assert.Equal("Hall", Scenes.Active.Name);
    }

    [Fact]
    public void Nothing_holds_on_to_an_unloaded_scene()
    {
        // A separate function keeps the strong reference out of the test's own frame, where it
        // could keep the root alive through the collection.
        static WeakReference WatchFirstRoot() => new(Scenes.Active.Roots[0]);
        var root = WatchFirstRoot();

        Scenes.Load("b");
        Host.Step();
        GC.Collect();

        Assert.False(root.IsAlive);
    }

    [Fact]
    public void A_dying_object_lets_a_child_escape_but_takes_none_in()
    {
        var parent = new SceneObject("parent");
        var (first, second) = (new SceneObject("first", parent.Transform), new SceneObject("second", parent.Transform));
        var stranger = new SceneObject("stranger");
        // These handlers run in the midst of the parent's destruction, as first dies before
        // second. Moving second out succeeds, moving stranger in is refused and logged, and
        // destroying the parent again is harmless, so exactly one error is left.
        first.Add(new Probe(_trace) { Destroyed = () => second.Transform.SetParent(null) });
        first.Add(new Probe(_trace) { Destroyed = () => stranger.Transform.SetParent(parent.Transform) });
        first.Add(new Probe(_trace) { Destroyed = parent.DestroyNow });

        parent.DestroyNow();

        Assert.Contains("destroyed object: parent", Assert.Single(TakeErrors()));
        Assert.True(second.IsActiveInHierarchy && stranger.IsActiveInHierarchy);
        Assert.Throws<InvalidOperationException>(parent.KeepAcrossLoads);
    }

    [Fact]
    public void A_behaviour_wakes_when_its_object_first_becomes_active()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var probe = new SceneObject("c", parent.Transform).Add(new Probe(_trace));
        Assert.Empty(_trace);

        parent.SetActive(true);
        probe.Enabled = false;
        probe.Enabled = true;
        parent.SetActive(false);
        parent.DestroyNow();

        // Wake comes once, at the first activation, and not again when the behaviour is switched
        // back on. Destroying an object that is already inactive adds no second Disable.
        Assert.Equal(["c.Wake", "c.Enable", "c.Disable", "c.Enable", "c.Disable", "c.Destroy"], _trace);
    }
}
