/*
 * Checks how each kind of singleton comes into being, is found again and deals with rivals. Scene
 * singletons register themselves, automatic ones are created on access, and template, asset and
 * settings singletons are loaded from the resource folder. HasInstance is used to look without
 * creating, whereas Instance may create or load. Tests that need code to run during scene building
 * pass it to Restart through WithScene, and expected log entries are taken out and compared at the
 * end.
 */
namespace Ketterlin.Tests;

public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void The_first_scene_copy_registers_and_a_second_destroys_its_object_silently()
    {
        Assert.False(Manager.HasInstance);
        var first = new SceneObject().AddComponent<Manager>();
        var second = new SceneObject().AddComponent<Manager>();
        Host.Step();

        Assert.Same(first, Manager.Instance);
        Assert.False(second.SceneObject.IsAlive);
        Assert.Empty(Logged.Entries);

        // A scene singleton is not made on demand, so access after its destruction gives null.
        first.DestroyNow();
        Assert.Null(Manager.Instance);
    }

    [Fact]
    public void A_copy_can_be_found_before_it_wakes_and_then_survives_waking()
    {
        Manager? found = null;
        // The scene is built before its objects wake, so the copy is found first and wakes later.
        // Waking must then recognise itself as the known instance instead of destroying itself as
        // a second one.
        Restart(WithScene(BuildAndFind));
        Host.Step();

        Assert.True(found.IsAlive);
        Assert.Same(found, Manager.Instance);

        void BuildAndFind()
        {
            new SceneObject().AddComponent<Manager>();
            found = Manager.FindInstance();
        }
    }

    [Fact]
    public void A_plain_singleton_is_made_once_on_first_access()
    {
        Assert.False(Plain.HasInstance);
        Assert.Same(Plain.Instance, Plain.Instance);
        Assert.True(Plain.HasInstance);
    }

    [Fact]
    public void An_automatic_singleton_takes_its_object_with_it_and_is_made_again()
    {
        var first = SoundDesk.Instance;
        Assert.Equal(StringUtils.Titelize(typeof(SoundDesk).FullName!), first.Name);

        // Only the component is destroyed here, yet its object must go too. HasInstance is read
        // before Instance, because the latter makes a new one.
        first.Destroy();
        Host.Step(2);

        Assert.False(first.SceneObject.IsAlive);
        Assert.False(SoundDesk.HasInstance);
        Assert.True(SoundDesk.Instance.IsAlive);
    }

    [Fact]
    public void An_automatic_singleton_asked_for_while_a_scene_is_built_does_not_take_itself_for_a_rival()
    {
        // Asking during the build means that the instance exists before it wakes, so waking must
        // not treat it as a duplicate.
        Restart(WithScene(SoundDesk.EnsureInstanceExists));
        Host.Step();
        Assert.True(SoundDesk.HasInstance);
    }

    [Fact]
    public void Nothing_is_created_in_the_editor_outside_play()
    {
        (Application.Platform, Application.IsPlaying) = (Platform.LinuxEditor, false);
        ResourceFolder.Add("Any", new ColourTable());
        // Ensuring does nothing outside play, even for an asset that is present. Reading Instance
        // still loads the asset, while the singletons that would need a new scene object give
        // null.
        ColourTable.EnsureInstanceExists();

        Assert.Null(SoundDesk.Instance);
        Assert.Null(HeadsUp.Instance);
        Assert.False(ColourTable.HasInstance);
        Assert.NotNull(ColourTable.Instance);
    }

    /// <summary>
    /// The first path is the title made from the type name; the second is unrelated, so the
    /// template must also be found by its component.
    /// </summary>
    [Theory]
    [InlineData("Heads Up")]
    [InlineData("Some/Other Name")]
    public void A_template_singleton_is_copied_from_the_resource_folder_and_turns_rivals_away(string path)
    {
        var template = ResourceFolder.Add(path, Template.Create("Template")).AddComponent<HeadsUp>();
        var instance = HeadsUp.Instance!;
        var rival = template.Instantiate();
        Host.Step();

        Assert.NotSame(template, instance);
        Assert.Equal(typeof(HeadsUp).FullName, instance.Name);
        Assert.False(rival.IsAlive);
        // Unlike a plain scene singleton, this kind logs the rival it destroys.
        Assert.Equal([$"Destroying additional SingletonBehaviour: {typeof(HeadsUp).FullName}"], TakeInformation());
    }

    [Fact]
    public void A_missing_or_unfit_template_is_logged_and_leaves_no_copy_behind()
    {
        Assert.Null(HeadsUp.Instance);
        ResourceFolder.Add("Heads Up", Template.Create("Bare"));
        // Asked twice because a failure is not remembered: each access tries again and logs again,
        // which makes three errors with the missing template above.
        Assert.Null(HeadsUp.Instance);
        Assert.Null(HeadsUp.Instance);

        // A template without the component must not leave a stray copy in the scene.
        Assert.DoesNotContain(Scenes.Active.Roots, root => root.Name == "Bare");
        var opening = $"Could not load AutoSingletonTemplate: {typeof(HeadsUp).FullName} - ";
        Assert.Equal(
            [
                opening + "Make sure it exists in the resource folder.",
                opening + "Template does not have the component.",
                opening + "Template does not have the component.",
            ],
            TakeErrors()
        );
    }

    [Fact]
    public void An_asset_singleton_prefers_the_title_then_the_plain_name_then_any_asset()
    {
        // Listed from least to most preferred and walked in reverse. Each round destroys the asset
        // that was chosen, so the next name has to take over, until none is left.
        string[] paths = ["Elsewhere", "ColourTable", "Colour Table"];
        Array.ForEach(paths, path => ResourceFolder.Add(path, new ColourTable()));
        foreach (var path in paths.Reverse())
        {
            Assert.Equal(path, ColourTable.Instance!.Name);
            ColourTable.Instance.DestroyNow();
        }

        Assert.Null(ColourTable.Instance);
        Assert.StartsWith("Could not load AssetSingleton: ", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Settings_load_by_category_and_are_missed_on_every_access_of_a_later_run()
    {
        // A type name ending in "ProjectSettings" and one ending in just "Settings" lead to the
        // same path, so the suffix is not doubled.
        Assert.Equal("Weather Project Settings", WeatherProjectSettings.RESOURCE_PATH);
        var settings = ResourceFolder.Add("Weather Project Settings", new WeatherSettings());
        Assert.Same(settings, WeatherSettings.Instance);

        // After the restart the asset is no longer found, and two reads must give two errors, as a
        // miss is not cached.
        Restart();
        Assert.Null(WeatherSettings.Instance);
        Assert.Null(WeatherSettings.Instance);
        Assert.Equal(
            Enumerable.Repeat("Settings asset for WeatherSettings not found at: Weather Project Settings", 2),
            TakeErrors()
        );
    }

    /// <summary>
    /// Makes a game whose only scene runs the given action while it is being built.
    /// </summary>
    private static GameDefinition WithScene(Action build) => new() { Scenes = [new("Main", build)] };

    private sealed class Manager : SingletonBehaviour<Manager>;

    private sealed class Plain : Singleton<Plain>;

    private sealed class SoundDesk : AutoSingletonBehaviour<SoundDesk>;

    private sealed class HeadsUp : AutoSingletonTemplate<HeadsUp>;

    private sealed class ColourTable : AssetSingleton<ColourTable>;

    private sealed class WeatherSettings : ProjectSettingsObject<WeatherSettings>;

    private sealed class WeatherProjectSettings : ProjectSettingsObject<WeatherProjectSettings>;
}
