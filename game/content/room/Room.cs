namespace PillDuel.Content;

/// <summary>The ward with its lamp and its table, as every scene shows it.</summary>
internal static class Room
{
    private static readonly Lazy<Model[]> _models = new(MakeModels);

    /// <summary>Builds the room, and returns the effects on its picture.</summary>
    public static PostEffects Build()
    {
        var room = new SceneObject("Room");
        foreach (var model in _models.Value)
        {
            model.ShowOn(room.Child(model.Name));
        }

        Fan.AddRotor(room);
        Signs.AddLettering(room);
        Lighting.Build(room);
        ConsoleAssets.Prepare();
        return ScreenFeedback.Grade(room);
    }

    private static Model[] MakeModels()
    {
        Finish.Prepare();
        Func<Model>[] makers = [Walls, Fittings, Furniture];
        return [.. makers.AsParallel().AsOrdered().Select(make => make())];
    }

    private static Model Walls() => Model.Of("Walls", Shell.Pieces(), castsShadows: false);

    private static Model Fittings() =>
        Model.Of(
            "Fittings",
            [
                .. Pipework.Pieces(),
                .. Mirror.Pieces(),
                .. Door.Pieces(),
                .. Fan.Pieces(),
                .. Signs.Pieces(),
                .. Shelves.Pieces(),
                .. CagedLamp.Pieces(),
            ],
            castsShadows: false
        );

    private static Model Furniture() => Model.Of("Furniture", [.. Table.Pieces(), .. DripStand.Pieces()]);
}
