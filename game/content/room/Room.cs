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

    /// <summary>Things that come into view together share a model, so that a view draws little that it does not show.</summary>
    private static Model[] MakeModels()
    {
        Finish.Prepare();
        Func<Model>[] makers =
        [
            () => Model.Of("Furniture", [.. Table.Pieces(), .. Paperwork.Pieces(), .. DripStand.Pieces()]),
            () => Backdrop("Shell", Shell.Pieces()),
            () => Backdrop("Overhead", Pipework.Mains(), CagedLamp.Pieces()),
            () => Backdrop("Far Wall", Mirror.Pieces(), Door.Pieces(), Fan.Pieces(), Signs.Pieces(), Heating(-1.55f)),
            () => SideWall("Left Wall", heading: -90, Rack(0.7f), Chart(1.9f)),
            () => SideWall("Right Wall", heading: 90, Rack(0.9f), Chart(-1.95f), Heating(-0.5f)),
        ];
        return [.. makers.AsParallel().AsOrdered().Select(make => make())];
    }

    private static Model Backdrop(string name, params IEnumerable<Piece>[] things) =>
        Model.Of(name, things.SelectMany(pieces => pieces), castsShadows: false);

    /// <summary>Lays things out as on the far wall, and turns that wall round the room.</summary>
    private static Model SideWall(string name, float heading, params IEnumerable<Piece>[] things) =>
        Backdrop(name, things.SelectMany(pieces => pieces).Placed(default, new(0, heading, 0)));

    private static IEnumerable<Piece> Heating(float x) => Pipework.Heating().Placed(Shell.OnFarWall(x, 0));

    private static IEnumerable<Piece> Rack(float x) => Shelves.Pieces().Placed(Shell.OnFarWall(x, 0));

    private static IEnumerable<Piece> Chart(float x) =>
        Signs.EyeChart().Placed(Shell.OnFarWall(x, 1.55f), new(0, 0, 2));
}
