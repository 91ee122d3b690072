/*
 * Builds the tree of steps that makes up a frame and holds it in per-run state. GameRun.Step
 * advances the clock and then runs the root, which walks the stages in array order. That order is
 * a contract: input and starts precede the hooks, and deferred destruction follows the last of
 * them.
 */
namespace Engine;

/// <summary>What happens in one frame, in order. The host draws once the frame has run.</summary>
public static class FrameLoop
{
    /// <summary>The tree of systems that each frame runs. An edited tree may be written back; it lasts for the run.</summary>
    public static UpdateSystem Systems
    {
        // Returns a copy of the root struct, but its Subsystems array is shared, so replacing an
        // element there alters the live tree without a write-back.
        get => PerRun<State>.Value.Root;
        set => PerRun<State>.Value.Root = value;
    }

    /// <summary>
    /// Method groups such as the routine scheduler's bind to their instance once, when the tree is
    /// built, whereas lambdas look theirs up at each call. A tree therefore belongs to the run that
    /// built it.
    /// </summary>
    private static UpdateSystem[] Stages() =>
        [
            Step<UndrawnSubmissions>(Submissions.Current.BeginFrame),
            Step<SceneLoads>(Scenes.RunPendingLoads),
            Step<InputEvents>(Input.BeginFrame),
            Step<AudioTime>(AudioScene.Advance),
            Step<Starts>(Hooks.RunStarts),
            new()
            {
                Type = typeof(FixedSteps),
                RepeatWhile = Clock.TryEnterFixedStep,
                Subsystems =
                [
                    Step<FixedUpdates>(() => Hooks.Run(Hook.FixedUpdate)),
                    Step<PhysicsSteps>(() => PhysicsWorld.Current.Step(Clock.FixedDeltaTime)),
                ],
            },
            Step<BodyInterpolation>(() => PhysicsWorld.Current.Interpolate(Clock.FixedStepFraction)),
            new()
            {
                Type = typeof(PointerEvents),
                Subsystems =
                [
                    Step<InterfacePointerEvents>(InterfacePointer.Current.Dispatch),
                    Step<ColliderPointerEvents>(PerRun<ColliderPointer>.Value.Dispatch),
                ],
            },
            Step<Updates>(() => Hooks.Run(Hook.Update)),
            Step<Animations>(() => Hooks.Run(Hook.Animate)),
            Step<Routines>(PerRun<RoutineScheduler>.Value.ResumeDue),
            Step<LateUpdates>(() => Hooks.Run(Hook.LateUpdate)),
            Step<DeferredDestroys>(PerRun<DestroyQueue>.Value.Flush),
            Step<EndedRoutines>(PerRun<RoutineScheduler>.Value.DropEnded),
            Step<HookLeavers>(Hooks.DropLeavers),
            Step<AudioChanges>(AudioScene.Submit),
        ];

    private static UpdateSystem Step<TName>(Action update) => new() { Type = typeof(TName), Update = update };

    private sealed class State
    {
        public UpdateSystem Root = new() { Subsystems = Stages() };
    }

    // Systems are named by types, so that code which edits the tree can find one without spelling a string.
    public struct UndrawnSubmissions;

    public struct SceneLoads;

    /// <summary>
    /// Presses stay set until the next frame, so each fixed step of one frame sees the same press,
    /// and a frame without fixed steps shows it to no FixedUpdate.
    /// </summary>
    public struct InputEvents;

    public struct AudioTime;

    public struct Starts;

    public struct FixedSteps;

    public struct FixedUpdates;

    public struct PhysicsSteps;

    public struct BodyInterpolation;

    public struct PointerEvents;

    public struct InterfacePointerEvents;

    public struct ColliderPointerEvents;

    public struct Updates;

    public struct Animations;

    public struct Routines;

    public struct LateUpdates;

    public struct DeferredDestroys;

    public struct EndedRoutines;

    /// <summary>
    /// Refreshes only the lists from Gui on; earlier hooks refresh theirs whenever they run.
    /// </summary>
    public struct HookLeavers;

    public struct AudioChanges;
}
