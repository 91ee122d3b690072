namespace PillDuel.Content;

/// <summary>
/// A heart or a point of tolerance. The rules only switch <see cref="Full"/> on and off; this makes it swell and fade as
/// it goes, leaving its outline, and spring back when it returns.
/// </summary>
internal sealed class FadingIcon : Script
{
    private const float ChangeSeconds = 0.6f;
    private const float OutlineOpacity = 0.3f;

    private static readonly Curve _arrival = Curve.Smooth((0, 0), (0.4f, 1.3f), (0.7f, 0.92f), (1, 1));
    private static readonly Curve _departure = Curve.Smooth((0, 1), (0.25f, 1.35f), (1, 1.6f));

    private bool _wasFull = true;
    private float _progress = 1;

    [field: Serialised]
    public required Image Full { get; init; }

    /// <summary>Stands in for the full picture while that is going.</summary>
    [field: Serialised]
    public required Image Afterglow { get; init; }

    /// <summary>Heard when the icon comes back.</summary>
    [field: Serialised]
    public EffectSoundBank? ReturnSound { get; set; }

    public static FadingIcon Template(int layer, (Texture Full, Texture Empty) pictures, float size, Colour colour)
    {
        var icon = Engine.Template.Create("Icon", new UiRect { SizeDelta = new(size, size) });
        icon.Layer = layer;
        icon.Add(new Image { Texture = pictures.Empty, Colour = colour with { A = OutlineOpacity } });
        return icon.Add(
            new FadingIcon { Full = Picture("Full", isShown: true), Afterglow = Picture("Afterglow", isShown: false) }
        );

        Image Picture(string name, bool isShown) =>
            new SceneObject(name, icon.Transform, UiRect.Fill()) { Layer = layer }.Add(
                new Image
                {
                    Texture = pictures.Full,
                    Colour = colour,
                    Enabled = isShown,
                }
            );
    }

    protected override void OnLateUpdate()
    {
        if (Full.Enabled != _wasFull)
        {
            (_wasFull, _progress) = (Full.Enabled, 0);
            if (_wasFull)
            {
                ReturnSound.Play(Transform.Position);
            }
        }

        if (_progress >= 1)
        {
            return;
        }

        _progress = Scalar.MoveTowards(_progress, 1, Clock.DeltaTime / ChangeSeconds);
        Full.Transform.SetScale(_arrival.Evaluate(_progress));

        var left = (1 - _progress) * (1 - _progress);
        Afterglow.Enabled = !_wasFull && _progress < 1;
        Afterglow.Colour = Colour.Lerp(Full.Colour, Colour.White, left * left) with { A = left };
        Afterglow.Transform.SetScale(_departure.Evaluate(_progress));
    }
}
