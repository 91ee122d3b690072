/*
 * Describes the game to its host as data and callbacks: the scenes and asset loading are passed as
 * methods, so creating the definition builds no scene and loads no asset.
 */
namespace PillDuel.Content;

/// <summary>The whole game, as a host runs it.</summary>
public static class PillDuelGame
{
    internal const string StartSceneName = "Start";
    internal const string TitleSceneName = "Title";
    /// <summary>
    /// Taken from SceneNames, unlike its neighbours, so that the scene is registered under the same
    /// name that other users of that constant ask for.
    /// </summary>
    internal const string MainSceneName = SceneNames.QuellmarkFacility;
    internal const string EndSceneName = "End";

    public static GameDefinition Definition { get; } =
        new()
        {
            ProductName = $"{Texts.Title} Pill Duel",
            PaintIcon = Logotype.PaintIcon,
            LoadAssets = LoadAssets,
            Scenes =
            [
                new(StartSceneName, StartScreen.Build),
                new(TitleSceneName, BuildTitle),
                new(MainSceneName, MatchScene.Build),
                new(EndSceneName, EndScreen.Build),
            ],
        };

    private static void BuildTitle()
    {
        TitleScreen.Build();
        // Runs while the title scene is built, ahead of the match scene, and after the title
        // screen itself is in place.
        PatientAssets.Prepare();
    }

    private static void LoadAssets()
    {
        // With nameof, renaming the member renames the layer too.
        Layers.Define(GameLayers.HealthUI, nameof(GameLayers.HealthUI));
        Layers.Define(GameLayers.ToleranceUI, nameof(GameLayers.ToleranceUI));
        Sounds.Load();
        ItemKinds.Load();
    }
}
