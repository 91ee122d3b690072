/*
 * Places the opponent's figure and chair in the scene and has Figure.Finish dress it with the
 * shared assets. The chair is a child of the figure's root, so Seat and Heading move both
 * together.
 */
namespace PillDuel.Content;

/// <summary>The patient across the table, in his chair.</summary>
internal static class OpponentFigure
{
    public const float Heading = 180;

    public static readonly Vector3 Seat = new(0, 0, 0.9f);

    public static PatientBody Build(Transform parent)
    {
        var assets = PatientAssets.Shared;
        var figure = new Figure("Figure", parent, Seat, Heading);
        figure.Root.Child("Chair").Show(assets.Chair, Ironwork.Materials);
        return figure.Finish(
            assets.Opponent,
            assets.OpponentShadow,
            assets.Materials.Opponent,
            assets.OpponentActing,
            Bumps.OnOpponent(),
            assets.RightEye,
            assets.LeftEye
        );
    }
}
