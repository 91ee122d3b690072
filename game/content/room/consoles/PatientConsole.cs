/*
 * Puts a working console together from the models in ConsoleAssets: the body, a drawer beneath it
 * in the scene tree, and the live monitor. The animator sits on the console and moves the drawer
 * when PatientAnimation.Open is set or cleared. The offer places are children of the drawer, so
 * whatever stands on them travels with it.
 */
namespace PillDuel.Content;

/// <summary>The machine at a patient's side: a monitor for hearts and tolerance, and a drawer that slides out with the offers.</summary>
internal sealed record PatientConsole(VitalsMonitor Monitor, Animator Tray, Transform[] OfferPlaces)
{
    private const float SlideSeconds = 0.7f;
    /// <summary>
    /// The clip finds the drawer by this name, so the child and the clip must share it.
    /// </summary>
    private const string DrawerName = "Drawer";

    public static PatientConsole Build(SceneObject patient, Side side)
    {
        var assets = ConsoleAssets.Of(side);
        var console = patient.Child("Console", side.Console);
        assets.Body.ShowOn(console);

        var drawer = console.Child(DrawerName);
        assets.Drawer.ShowOn(drawer);
        return new PatientConsole(
            VitalsMonitor.Build(console.Child("Monitor", MonitorCase.Place(side), MonitorCase.Lean), side),
            console.Add(new Animator { Controller = Sliding(side.Inwards * Cabinet.DrawerTravel) }),
            [.. Cabinet.OfferPlaces.Select(place => drawer.Child("Offer", place).Transform)]
        );
    }

    private static AnimatorController Sliding(Vector3 travel)
    {
        var shut = new AnimatorState("Shut");
        // The clip holds the open position throughout; the slide itself comes from the blend of
        // SlideSeconds between the two states, in either direction.
        var open = new AnimatorState("Open", new AnimationClip("Open", 1).Move(DrawerName, _ => travel));
        shut.To(open, SlideSeconds, animator => animator.GetBool(PatientAnimation.Open));
        open.To(shut, SlideSeconds, animator => !animator.GetBool(PatientAnimation.Open));
        return new AnimatorController
        {
            Parameters = [new(PatientAnimation.Open, AnimatorParameterType.Bool)],
            Layers = [new AnimatorLayer(shut, open)],
        };
    }
}
