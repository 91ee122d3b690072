/*
 * Builds the machine beside one patient and returns the parts of it that the game drives. The
 * monitor is a canvas in the world with two empty rows, one for hearts and one for tolerance, and
 * each comes with a template icon to fill it. The tray slides by an animator that follows a single
 * bool, PatientAnimation.Open. Whatever differs between the two patients comes from the given
 * side: where the console stands and which way is inwards.
 */
using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>The machine at a patient's side: a monitor for hearts and tolerance, over a tray that slides out with the offers.</summary>
/// <param name="Monitor">The middle of the screen, facing as its canvas does.</param>
internal sealed record PatientConsole(
    Transform Monitor,
    Transform Hearts,
    HealthIcon HeartTemplate,
    Transform Tolerance,
    ToleranceIcon ToleranceTemplate,
    Animator Tray,
    Transform[] OfferPlaces
)
{
    private const float TrayTravel = 0.36f;

    public static PatientConsole Build(SceneObject parent, Side side)
    {
        var console = parent.Child("Console", side.Console);
        console.Show(Part.Box(0.32f, 0.18f, 0.32f, 0.01f).At(0, 0.09f, 0).ToMesh("Console"), new Material());
        var monitor = new SceneObject("Monitor", console.Transform, new UiRect { SizeDelta = new(260, 140) });
        monitor.Add(new Canvas { Space = CanvasSpace.World });
        (monitor.Transform.LocalPosition, monitor.Transform.LocalEulerAngles) = (
            Vector3.Up * 0.25f + side.Inwards * 0.04f,
            new(25, -25 * side.Inwards.X, 0)
        );
        // The canvas is laid out in units of a millimetre: 260 x 140 become 0.26 x 0.14 metres.
        monitor.Transform.SetScale(0.001f);

        var tray = console.Child("Tray", Vector3.Up * 0.04f);
        // The clip below finds this child by its name, so the two names must match. The offers
        // hang from the deck and ride out with it.
        var deck = tray.Child("Deck");
        var shut = new AnimatorState("Shut");
        // The clip holds one place for its whole length, so the slide itself comes from the blend
        // of 0.7 between the two states.
        var open = new AnimatorState("Open", new AnimationClip("Open", 1).Move("Deck", _ => side.Inwards * TrayTravel));
        shut.To(open, 0.7f, animator => animator.GetBool(PatientAnimation.Open));
        open.To(shut, 0.7f, animator => !animator.GetBool(PatientAnimation.Open));
        var controller = new AnimatorController
        {
            Parameters = [new(PatientAnimation.Open, AnimatorParameterType.Bool)],
            Layers = [new("Tray", shut, open)],
        };

        var (heart, pip) = (Icon(0xFF3040), Icon(0x40D0FF));
        // The four places form a square of side 0.14 round the middle of the deck. The division of
        // place by 2 is a whole one: place 2 gives (-0.5, 0, 0.5), and so (-0.07, 0, 0.07).
        return new PatientConsole(
            monitor.Transform,
            Row(monitor, Alignment.UpperCentre),
            heart.SceneObject.Add(new HealthIcon { _healthImage = heart }),
            Row(monitor, Alignment.LowerCentre),
            pip.SceneObject.Add(new ToleranceIcon { _tolerancemage = pip }),
            tray.Add(new Animator { Controller = controller }),
            [
                .. Enumerable
                    .Range(0, 4)
                    .Select(place =>
                        deck.Child("Offer", new Vector3(place % 2 - 0.5f, 0, place / 2 - 0.5f) * 0.14f).Transform
                    ),
            ]
        );
    }

    /// <summary>
    /// As wide as the canvas. Two rows of 60 leave 20 free between them in its height of 140.
    /// </summary>
    private static Transform Row(SceneObject monitor, Alignment place) =>
        new SceneObject("Row", monitor.Transform, UiRect.At(place, new(260, 60)))
            .Add(new RowLayout { Spacing = 8 })
            .Transform;

    /// <summary>
    /// With the row's spacing of 8, five icons take 232 of its 260 units; six would need 280.
    /// </summary>
    private static Image Icon(uint colour) =>
        Template
            .Create("Icon", new UiRect { SizeDelta = new(40, 40) })
            .Add(new Image { Colour = Colour.FromHex(colour), CornerRadius = 10 });
}
