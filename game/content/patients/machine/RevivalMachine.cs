/*
 * Assembles the machine at the opponent's seat and hands back the animator that runs it. Build
 * hangs the jaws, needle, lightning and glare below one carriage, so that moving the carriage
 * moves them all. AddLightning and AddGlare leave their objects at zero scale, and the animator's
 * clips bring them up by scaling. The child names form the paths by which the clips find them, so
 * both must change together.
 */
namespace PillDuel.Content;

/// <summary>Callipers that come down from the ceiling, take the fallen opponent by the temples and shock him.</summary>
internal static partial class RevivalMachine
{
    private const string Carriage = "Carriage";
    private const string Lightning = "Lightning";
    private const string Glare = "Glare";

    private static readonly Colour _electric = Colour.FromHex(0x9CCFFF);

    public static Animator Build(Transform parent)
    {
        var machine = new SceneObject("Revival Machine", parent);
        machine.Transform.SetPositionAndRotation(
            OpponentFigure.Seat,
            Quaternion.FromEuler(0, OpponentFigure.Heading, 0)
        );
        // _parked is in metres, as Child expects; the landmarks in millimetres are converted
        // before they are passed on.
        var carriage = machine.Child(Carriage, _parked);
        carriage.Show(Housing(), Ironwork.Materials);
        carriage.Child("Needle", (_dial + Vector3.Forward * 15) * Stage.Millimetre).Show(Needle(), Ironwork.Materials);

        var (calliper, hinge) = (Calliper(), new Placement(_hinge));
        carriage.Child("Right", hinge.Metres).Show(calliper, Ironwork.Materials);
        // One mesh serves both jaws: the hinge is mirrored, and the scale of -1 in X reflects the
        // shape to match.
        carriage.Child("Left", hinge.Mirrored.Metres).Show(calliper, Ironwork.Materials).Transform.LocalScale = new(
            -1,
            1,
            1
        );

        // Dropping X centres the arcs between the paddles: (93, 48, 18) mm becomes (0, 0.048,
        // 0.018) m.
        AddLightning(carriage.Child(Lightning, Vector3.Scale(_paddle, new(0, 1, 1)) * Stage.Millimetre));
        AddGlare(carriage.Child(Glare, new(0, 0.26f, 0.52f)));
        return machine.Add(new Animator { Controller = Controller() });
    }

    private static void AddLightning(SceneObject lightning)
    {
        lightning.Transform.LocalScale = Vector3.Zero;
        lightning.Show(
            Arcs(),
            new Material
            {
                IsUnlit = true,
                BaseColour = _electric,
                EmissionIntensity = 9,
            }
        );
        // The shock event finds this emitter by searching the machine's children for the
        // component, so a second emitter would make that search ambiguous.
        lightning.Add(
            new ParticleEmitter
            {
                Colour = _electric,
                Intensity = 6,
                IsAdditive = true,
                BurstCount = 50,
                Volume = new(0.24f, 0.03f, 0.03f),
                Speed = (0.6f, 1.8f),
                Lifetime = (0.25f, 0.7f),
                Size = (0.003f, 0.006f),
                Acceleration = Vector3.Down * 5,
                Streak = 0.03f,
            }
        );
    }

    private static void AddGlare(SceneObject glare)
    {
        glare.Transform.LocalScale = Vector3.Zero;
        var light = glare.Add(
            new Light
            {
                Colour = _electric,
                Range = 3,
                Intensity = 0,
            }
        );
        // Overwrites the light's intensity with the scale's X, so the zero scale above keeps it
        // dark until a clip raises it.
        glare.Add(new Dimmer { Light = light });
    }
}
