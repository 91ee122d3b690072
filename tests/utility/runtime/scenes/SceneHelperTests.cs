/*
 * Checks references to scenes by name and the lookup of the main camera. The game is defined with
 * two empty scenes, and loads are checked only after Host.Step has run a frame.
 */
namespace Ketterlin.Tests;

public sealed class SceneHelperTests()
    : EngineTest(new GameDefinition { Scenes = [new("Title", () => { }), new("Main", () => { })] })
{
    [Fact]
    public void A_reference_loads_and_activates_its_scene()
    {
        var main = new SceneReference("Main");
        Assert.False(main.SetAsActiveScene());

        // An additive load leaves the active scene as it is, so activating the new one is a
        // separate call.
        main.LoadAsync(SceneLoadMode.Additive);
        Host.Step();
        Assert.Equal((true, false), (main.IsLoaded(), main.IsActiveScene()));
        Assert.True(main.SetAsActiveScene() && main.IsActiveScene());

        new SceneReference("Title").Load();
        Host.Step();
        Assert.False(main.IsLoaded());
    }

    [Fact]
    public void References_are_equal_by_name_and_all_empty_ones_are_alike()
    {
        var empty = new SceneReference("");
        Assert.True(new SceneReference("Main") == new SceneReference("Main"));
        Assert.True(new SceneReference("Main") != new SceneReference("main"));
        // A default reference and one made from an empty string must compare equal, hence the
        // fixed hash code of 0 for both.
        Assert.True(empty == new SceneReference() && empty != null);
        Assert.Equal(0, empty.GetHashCode());
        Assert.False(empty.IsValid || empty.IsLoaded() || empty.IsActiveScene() || empty.SetAsActiveScene());
    }

    [Fact]
    public void The_main_camera_is_kept_until_it_stops_running()
    {
        Assert.Null(SceneUtils.MainCamera);
        var spare = SceneUtils.CreateSceneObject<Camera>(Vector3.Up);
        var main = new SceneObject().Add(new Camera { IsMain = true });
        Assert.Same(main, SceneUtils.MainCamera);

        // The lookup holds on to its last answer while that camera runs. Once it has fallen back
        // to the spare, enabling the main camera again does not win the place back.
        main.Enabled = false;
        Assert.Same(spare, SceneUtils.MainCamera);
        main.Enabled = true;
        Assert.Same(spare, SceneUtils.MainCamera);
        Assert.Equal(("Camera", Vector3.Up), (spare.Name, spare.Transform.Position));
    }
}
