namespace PillDuel.Content;

/// <summary>A line of heartbeats that runs leftwards through its rect.</summary>
internal sealed class PulseTrace : Drawable
{
    private const float BeatsAcross = 3;

    private float _phase;

    public Colour Colour { get; set; }

    /// <summary>The share of the rect that is used, from its left.</summary>
    public float Length { get; set; } = 1;

    public void Scroll(float beats) => _phase = Scalar.Repeat(_phase + beats, 1);

    protected override void Draw(DrawList list)
    {
        var area = ((UiRect)Transform).LocalRect;
        list.World.Add(
            new QuadStyle(MonitorPictures.Beat) { Matrix = Transform.LocalToWorld },
            new Rect(area.X, area.Y, area.Width * Length, area.Height),
            new Rect(_phase, 0, BeatsAcross * Length, 1),
            (Colour32)Colour
        );
    }
}
