namespace PillDuel.Content;

/// <summary>The meshes and pictures of one side's console, which are made once in a process.</summary>
internal sealed record ConsoleAssets(Model Body, Model Drawer, Mesh Lamp, Texture Portrait)
{
    private static readonly Finish _glass = new(MonitorPictures.Glass);
    private static readonly Background<ConsoleAssets[]> _sides = new(() => [Make(Side.Player), Make(Side.Opponent)]);

    /// <summary>Starts the work in the background, so that a match can begin without waiting for it.</summary>
    public static void Prepare() => _sides.Start();

    public static ConsoleAssets Of(Side side) => _sides.Value[side.IsPlayers ? 0 : 1];

    private static ConsoleAssets Make(Side side) =>
        new(
            Model.Of(
                "Console",
                [.. Cabinet.Pieces(side), .. MonitorCase.Pieces(side, _glass), PatientLead.Piece(side)]
            ),
            Model.Of("Drawer", Cabinet.Drawer(side)),
            MonitorCase.Lamp.ToMesh("Turn lamp"),
            side.IsPlayers ? MonitorPictures.Hand : MonitorPictures.Face
        );
}
