using System.Collections;
using static Engine.FeedbackStep;
using static Ketterlin.EasingType;

namespace PillDuel.Content;

/// <summary>A container of pills: a bottle that drops onto the tray, and bursts open when it is pressed.</summary>
internal static class BottleTemplate
{
    private const float SpillSeconds = 0.42f;
    private const float SpillHeight = 0.12f;

    private static BottleDesign Design => PropAssets.Shared.Bottle;

    public static PillContainer Build(PillKind kind, Pill pill)
    {
        var bottle = Template.Create($"{kind} Bottle");
        var foot = bottle.Child("Foot", Vector3.Down * Stage.ContainerHeight);
        var model = foot.Child("Drop").Child("Model");
        Design.ShowBody(model, kind);
        Design.ShowCap(model, kind);
        Design.ShowContents(model, kind);
        bottle.Add(new Entrance { _sequence = bottle.Feedback("Arrive", Arrive(model.Transform.Parent!)) });

        // A trigger, for a pill may appear inside a neighbouring bottle and must not be thrown out of it.
        var size =
            new Vector3(2 * BottleDesign.Radius, BottleDesign.Height, 2 * BottleDesign.Radius) * Stage.Millimetre;
        bottle.Add(
            new BoxCollider
            {
                Centre = foot.Transform.LocalPosition + Vector3.Up * (size.Y / 2),
                Size = size,
                IsTrigger = true,
            }
        );
        bottle.AddComponent<UIPopUp>();
        var (enter, exit) = Highlight.AddTo(bottle, model, () => Cue.Pressable);
        return bottle.Add(
            new PillContainer
            {
                _pill = pill,
                _openContainer = bottle.Feedback("Open", At(0, () => Open(kind, model.Transform))),
                _mouseEnterFeedback = enter,
                _mouseExitFeedback = exit,
            }
        );
    }

    private static FeedbackStep[] Arrive(Transform drop)
    {
        const float Lands = 0.42f;
        var aloft = Posture.Of(new(0, 750, 0), new(0, 70, 10), scale: 0);
        aloft.ApplyTo(drop);
        return
        [
            .. drop.Through(
                new(0, aloft),
                new(0.12f, Posture.Of(new(0, 690, 0), new(0, 60, 9)), QuadraticIn),
                new(Lands, Posture.Neutral, SineIn),
                new(0.53f, Posture.Of(new(0, 22, 0), new(0, -8, -5)), QuadraticOut),
                new(0.64f, Posture.Neutral, QuadraticIn)
            ),
            drop.Shake(0.64f, 0.3f, new(0, 0, 1.5f), swings: 2),
            At(Lands, () => Sounds.BottleSetDown.Play(drop.Position)),
            At(Lands, () => Puffs.Wisp(drop.Position)),
        ];
    }

    /// <summary>The container goes in the frame of the press, so an empty double takes its place and is seen to open.</summary>
    private static void Open(PillKind kind, Transform model)
    {
        var opened = new SceneObject("Opened Bottle");
        Posture.InWorld(model).ApplyTo(opened.Transform);
        var body = opened.Child("Body");
        Design.ShowBody(body, kind);
        opened.PlayAndVanish([
            .. Design
                .ShowCap(opened, kind)
                .Through(
                    new(0, BottleDesign.CapPosture),
                    new(0.28f, Posture.Of(new(45, 370, 30), new(60, 0, -110)), QuadraticOut),
                    new(0.55f, Posture.Of(new(90, 270, 60), new(120, 0, -220), scale: 0), QuadraticIn)
                ),
            .. body.Transform.Through(
                new(0, Posture.Neutral),
                new(0.12f, Posture.Of(new(0, 14, 0), new(0, 0, 7), scale: 1.05f), QuadraticOut),
                new(0.26f, Posture.Of(Vector3.Zero, new(0, 0, -3)), QuadraticIn),
                new(0.58f, Posture.Of(Vector3.Zero, new(0, 120, 0), scale: 0), BackIn)
            ),
        ]);

        var mouth = model.TransformPoint(BottleDesign.CapPosture.Position);
        Sounds.BottleOpen.Play(mouth);
        Puffs.Wisp(mouth);

        // All at once: the order of their release would give the killer away.
        foreach (var pill in PillManager.Instance.CurrentPills.Where(pill => pill.AssignedPillData == kind.Data()))
        {
            pill.GetComponentInChildren<Glide>()
                ?.Launch(new(mouth, model.Rotation, Scale: 0.6f), SpillHeight, SpillSeconds);
        }
    }

    /// <summary>Plays a sequence as its object appears: the further to the right, the later, so that bottles land in turn.</summary>
    private sealed class Entrance : Script
    {
        private const float SecondsPerMetre = 0.7f;

        [Serialised]
        internal required FeedbackPlayer _sequence;

        protected override void OnStart() => StartRoutine(Enter());

        private IEnumerator Enter()
        {
            yield return new WaitSeconds((Transform.Position.X + Stage.TrayExtents.X) * SecondsPerMetre);
            _sequence.Play();
        }
    }
}
