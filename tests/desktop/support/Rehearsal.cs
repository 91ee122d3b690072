using PillDuel.Content;

namespace PillDuel.Desktop.Tests;

internal enum Sight
{
    Title,
    Opponent,
    Table,
    Pause,
}

/// <summary>
/// What a test needs to play the real executable from outside, learnt by going through the game in this process: how
/// each screen looks, and where to click.
/// </summary>
internal sealed class Rehearsal
{
    private const float SettlingSeconds = 3;

    /// <summary>Pictures are compared at every so many pixels.</summary>
    private const int Stride = 7;

    /// <summary>How much brighter than the empty tray a white pill is, at the least.</summary>
    private const int PillContrast = 60;

    private readonly Dictionary<Sight, Texture> _sights = [];
    private readonly Vector2Int[] _tray;

    public Rehearsal(Vector2Int size)
    {
        using var game = new WindowedGame(PillDuelGame.Definition, size);
        void Learn(Sight sight)
        {
            var settled = Clock.UnscaledTime + SettlingSeconds;
            game.StepUntil(() => Clock.UnscaledTime > settled, $"{sight} to settle");
            _sights[sight] = game.Show();
        }

        Learn(Sight.Title);
        StartButton = PlaceOf(Texts.Start);

        Scenes.Load(PillDuelGame.MainSceneName);
        Learn(Sight.Opponent);
        var bottle = Scenes.FindAll<PillContainer>().Single();
        Bottle = OnScreen(bottle.GetComponent<Collider>()!.Bounds.Centre);
        PauseButton = PlaceOf(Texts.Pause);

        bottle.SceneObject.Destroy();
        RoundManager.Instance.PlayersTurn();
        Learn(Sight.Table);
        _tray = [.. TrayPoints().Select(OnScreen).Distinct()];

        Scenes.FindAll<UiMgr>().Single().OnClickPause();
        Learn(Sight.Pause);
        ContinueButton = PlaceOf(Texts.Continue);
    }

    public Vector2Int StartButton { get; }

    public Vector2Int Bottle { get; }

    public Vector2Int PauseButton { get; }

    public Vector2Int ContinueButton { get; }

    /// <summary>Things move and flicker, so a picture need only be much more like one sight than any other is, or black.</summary>
    public bool Shows(Texture picture, Sight sight)
    {
        var expected = _sights[sight];
        var others = _sights.Values.Except([expected]).Append(new Texture(expected.Width, expected.Height));
        return 2 * Difference(picture, expected) < others.Min(other => Difference(other, expected));
    }

    /// <summary>The places where a picture of the table shows white pills.</summary>
    public Vector2Int[] FindPills(Texture table) =>
        [.. _tray.Where(place => Brightness(table, place) - Brightness(_sights[Sight.Table], place) > PillContrast)];

    private static int Brightness(Texture picture, Vector2Int place) =>
        picture.Pixels[place.Y * picture.Width + place.X].G;

    private static int Difference(Texture a, Texture b) =>
        Enumerable
            .Range(0, a.Pixels.Length / Stride)
            .Sum(index => Math.Abs(a.Pixels[index * Stride].G - b.Pixels[index * Stride].G));

    private static IEnumerable<Vector3> TrayPoints() =>
        from x in Enumerable.Range(-100, 201)
        from z in Enumerable.Range(-100, 201)
        select new Vector3(Stage.TrayExtents.X * x / 100, Stage.TrayFloor, Stage.TrayExtents.Y * z / 100);

    private static Vector2Int PlaceOf(string button)
    {
        var rect = (UiRect)Scenes.FindAll<Button>().Single(each => each.Name == button).Transform;
        return Pixel(rect.TransformPoint(rect.LocalRect.Centre));
    }

    private static Vector2Int OnScreen(Vector3 point) => Pixel(Camera.Main!.WorldToScreen(point));

    private static Vector2Int Pixel(Vector3 place) => new((int)place.X, (int)place.Y);
}
