/*
 * Lays out the live picture of a monitor on a world-space canvas: portrait and pulse trace at the
 * top, hearts in the middle, tolerance below. Build also makes the turn lamp and the StatusLights
 * that drive it. The hearts and cells are not made here; the record hands on an empty row and a
 * template for each.
 */
namespace PillDuel.Content;

/// <summary>The picture on a patient's monitor, laid out from its middle.</summary>
/// <param name="Screen">The middle of the screen, which is read looking along its forward axis.</param>
internal sealed record VitalsMonitor(
    Transform Screen,
    Transform Hearts,
    HealthIcon HeartTemplate,
    Transform Tolerance,
    ToleranceIcon ToleranceTemplate
)
{
    /// <summary>
    /// Heights from the middle of a picture that reaches 84 up and down. The portrait fills 32 to
    /// 78, the hearts -27 to 31 and the tolerance -75 to -31, so the rows only just clear each
    /// other.
    /// </summary>
    private const float HeaderY = 55;
    private const float HeartsY = 2;
    private const float ToleranceY = -53;

    private static readonly Vector2 _size = new(250, 168);
    private static readonly Colour _red = Colour.FromHex(0xFF242C);
    private static readonly Colour _vaccine = Colour.FromHex(0x90FF98);

    public static VitalsMonitor Build(SceneObject screen, Side side)
    {
        var assets = ConsoleAssets.Of(side);
        var picture = new SceneObject("Picture", screen.Transform, new UiRect { SizeDelta = _size });
        // Layout units become scene units by width: 0.234 / 250 = 0.000936. The 168 units of
        // height then come to 0.157, just within the screen's 0.158.
        picture.Transform.SetScale(MonitorCase.Screen.X / _size.X);
        picture.Add(new Canvas { Space = CanvasSpace.World, Intensity = 1.6f });
        Place(picture, "Portrait", new(46, 46), new(-90, HeaderY))
            .Add(new Image { Texture = assets.Portrait, Colour = side.Phosphor });

        // A child of the screen and not of the picture, whose small scale would shrink it.
        var lamp = screen.Child("Turn Lamp", MonitorCase.LampPlace);
        screen.Add(
            new StatusLights
            {
                Colour = side.Phosphor,
                Lamp = lamp.Show(
                    assets.Lamp,
                    new Material
                    {
                        BaseColour = side.Livery * 0.4f,
                        Emission = side.Phosphor,
                        Roughness = 0.2f,
                    }
                ),
                Trace = Place(picture, "Trace", new(172, 40), new(26, HeaderY)).AddComponent<PulseTrace>(),
                VaccineMark = VaccineMark(picture),
            }
        );

        // HealthIcon and FadingIcon share the one Full image: whatever switches it on or off is
        // noticed by FadingIcon, which animates the change.
        var heart = FadingIcon.Template(GameLayers.HealthUI, MonitorPictures.Heart, size: 58, _red);
        heart.ReturnSound = Sounds.ToleranceUp;
        var cell = FadingIcon.Template(GameLayers.ToleranceUI, MonitorPictures.Cell, size: 44, side.Phosphor);
        return new VitalsMonitor(
            screen.Transform,
            Row(picture, "Hearts", HeartsY),
            heart.SceneObject.Add(new HealthIcon { _healthImage = heart.Full }),
            Row(picture, "Tolerance", ToleranceY),
            cell.SceneObject.Add(new ToleranceIcon { _tolerancemage = cell.Full })
        );
    }

    /// <summary>A syringe, and a guard round the tolerance that it protects.</summary>
    private static SceneObject VaccineMark(SceneObject picture)
    {
        // An empty parent at the middle, so that one SetActive shows or hides the syringe and all
        // four bars. The syringe begins at x = 70, where the trace, cut to three quarters, has
        // ended at 69.
        var mark = Place(picture, "Vaccine", default, default);
        Place(mark, "Syringe", new(44, 44), new(92, HeaderY))
            .Add(new Image { Texture = MonitorPictures.Syringe, Colour = _vaccine });
        // Each pass adds one level and one upright bar, at -19 and 113 to either side of the
        // tolerance row's middle, which closes the frame.
        foreach (var edge in (int[])[-1, 1])
        {
            Place(mark, "Guard", new(230, 4), new(0, ToleranceY + 19 * edge)).Add(new Image { Colour = _vaccine });
            Place(mark, "Guard", new(4, 38), new(113 * edge, ToleranceY)).Add(new Image { Colour = _vaccine });
        }

        mark.SetActive(false);
        return mark;
    }

    private static Transform Row(SceneObject picture, string name, float y) =>
        Place(picture, name, default, new(0, y)).AddComponent<RowLayout>().Transform;

    private static SceneObject Place(SceneObject parent, string name, Vector2 size, Vector2 at) =>
        new(name, parent.Transform, UiRect.At(Alignment.MiddleCentre, size, at));
}
