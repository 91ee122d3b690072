/*
 * Checks at three window shapes that the camera views keep what the player needs inside the
 * picture and out of the pop-up's corner. The test gathers world points from stage measurements
 * and from live icons, then hands a set of them to AssertShows for one view after another. That
 * helper switches the camera, lets time pass and projects the points. The item view comes last,
 * because it first moves the round on to the offers.
 */
using PillDuel.Content;
using static PillDuel.CameraManager.CameraType;

namespace PillDuel.Tests;

public sealed class ViewTests : MatchTest
{
    /// <summary>
    /// A share of both width and height: the corner kept free is X below 0.24 with Y above 0.76.
    /// </summary>
    private const float PopUpShare = 0.24f;

    [Theory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Each_view_shows_what_it_must(int width, int height)
    {
        Screen.Resize(width, height);
        Vector3[] players = [.. Icons<HealthIcon>(Seat.Player), .. Icons<ToleranceIcon>(Seat.Player)];
        Vector3[] opponents = [.. Icons<HealthIcon>(Seat.Opponent), .. Icons<ToleranceIcon>(Seat.Opponent)];
        Vector3[] tray = [.. Corners(Vector3.Up * Stage.TrayFloor, new(Stage.TrayExtents.X, 0, Stage.TrayExtents.Y))];
        Vector3[] face =
        [
            .. Seat.Opponent._eyeSkinMeshRenderers.SelectMany(eye => Corners(eye.Bounds.Centre, Vector3.One * 0.12f)),
        ];
        Vector3[] bottles =
        [
            .. Stage.ContainerPlaces.SelectMany(place => new[] { place, place.WithY(Stage.TrayFloor) }),
        ];

        AssertShows(EnemyView, [.. face, Seat.Opponent.GrabPosition.Position, .. bottles, .. players, .. opponents]);
        AssertShows(
            TableView,
            [.. tray, .. Items(Side.Player.Slots), .. Items(Side.Opponent.Slots), .. players, .. opponents]
        );
        AssertShows(PlayerHealthView, Icons<HealthIcon>(Seat.Player));
        AssertShows(EnemyHealthView, Icons<HealthIcon>(Seat.Opponent));

        RoundManager.Instance.OfferItemState();
        Host.Run(1.2f);
        var offers = UnitManager
            .Instance.AllUnits.SelectMany(unit => unit._itemOptionTransforms)
            .Select(place => place.Position);
        AssertShows(ItemView, [.. Items(offers), .. Items(Side.Player.Slots)]);
    }

    /// <summary>
    /// Extents are half sizes, hence the doubling to get the size that Bounds takes: 0.12 gives a
    /// box 0.24 wide.
    /// </summary>
    private static IEnumerable<Vector3> Corners(Vector3 centre, Vector3 extents) =>
        Enumerable.Range(0, 8).Select(corner => new Bounds(centre, extents * 2).GetCorner(corner));

    /// <summary>
    /// Places mark an item's underside, so the box is raised by half its size.
    /// </summary>
    private static IEnumerable<Vector3> Items(IEnumerable<Vector3> places) =>
        places.SelectMany(place =>
            Corners(place + Vector3.Up * (Stage.ItemSize / 2), Vector3.One * (Stage.ItemSize / 2))
        );

    private static IEnumerable<Vector3> Icons<T>(Unit unit)
        where T : Component =>
        unit
            .SceneObject.GetComponentsInChildren<T>()
            .SelectMany(icon =>
            {
                var corners = new Vector3[4];
                ((UiRect)icon.Transform).GetWorldCorners(corners);
                return corners;
            });

    private void AssertShows(CameraManager.CameraType view, IEnumerable<Vector3> points)
    {
        CameraManager.Instance.ChangeCameraType(view);
        Host.Run(1.2f);
        // Icons passed as a lazy query get their corners read here, after the camera has moved.
        Assert.All(
            points,
            point =>
            {
                var seen = Camera.Main!.WorldToViewport(point);
                // Z must be positive too, since a point behind the camera can still project
                // between 0 and 1.
                Assert.True(seen is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 }, $"{view} leaves out {point}.");
                Assert.False(seen is { X: < PopUpShare, Y: > 1 - PopUpShare }, $"In {view} the pop-up hides {point}.");
            }
        );
    }
}
