/*
 * Restarts the engine with small game definitions and checks the order of start-up. The static
 * methods at the end are called by the engine through their attributes, and they share one list
 * with the asset loader and the scene's probe.
 */
namespace Engine.Tests;

public sealed class StartUpTests : EngineTest
{
    /// <summary>
    /// Kept per run, so notes made by the run before Restart do not turn up in the new one.
    /// </summary>
    private static List<string> Trace => PerRun<List<string>>.Value;

    [Fact]
    public void Each_start_up_stage_comes_in_its_place_around_the_first_scene()
    {
        Restart(
            new GameDefinition
            {
                LoadAssets = () => Trace.Add("assets"),
                Scenes = [new("First", () => new SceneObject("a").Add(new Probe(Trace)))],
            }
        );

        Assert.Equal(["assets", "earliest", "before", "a.Wake", "a.Enable", "after"], Trace);
    }

    [Fact]
    public void A_game_without_a_scene_is_named_and_another_can_start()
    {
        var hollow = new GameDefinition { ProductName = "Hollow", Scenes = [] };

        Assert.Contains("Hollow", Assert.Throws<ArgumentException>(() => Restart(hollow)).Message);

        Restart();
        Assert.Equal("Empty", Scenes.Active.Name);
    }

    /// <summary>
    /// These three are declared in the reverse of their stages, so declaration order cannot produce
    /// the expected trace.
    /// </summary>
    [StartUp(StartUpStage.AfterFirstScene)]
    internal static void After() => Trace.Add("after");

    [StartUp(StartUpStage.BeforeFirstScene)]
    internal static void Before() => Trace.Add("before");

    [StartUp(StartUpStage.Earliest)]
    internal static void Earliest() => Trace.Add("earliest");
}
