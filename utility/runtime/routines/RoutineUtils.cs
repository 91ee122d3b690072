using System.Collections;

namespace Ketterlin;

/// <summary>A host for the routines of code that has no scene object, and ready-made routines for any host.</summary>
public static class RoutineUtils
{
    private static RoutineHolder? _holder;

    /// <summary>A hidden script that survives scene loads, and is made again should something destroy it.</summary>
    public static Script Holder
    {
        get
        {
            if (!_holder.IsAlive)
            {
                var host = new SceneObject("Routine Holder");
                _holder = host.AddComponent<RoutineHolder>();
                host.HideFlags = HideFlags.HiddenAndNeverSaved;
                host.KeepAcrossLoads();
            }

            return _holder;
        }
    }

    public static Routine StartRoutine(IEnumerator routine) => Holder.StartRoutine(routine);

    public static void StopRoutine(Routine routine) => routine.Stop();

    /// <summary>Runs an action once after a delay in seconds. The call cannot be cancelled.</summary>
    public static void InvokeDelayed(Action action, float delay, bool unscaledTime = false) =>
        StartRoutine(After(Wait(delay, unscaledTime), action));

    public static IEnumerator WaitUntilTrue(Func<bool> condition) => WaitWhileTrue(() => !condition());

    public static IEnumerator WaitWhileTrue(Func<bool> condition)
    {
        while (condition())
        {
            yield return null;
        }
    }

    /// <summary>Acts in the first step when the condition already holds.</summary>
    public static IEnumerator WhenTrue(Func<bool> condition, Action action) => Then(WaitUntilTrue(condition), action);

    public static IEnumerator OnNextFrame(Action action) => After(null, action);

    public static IEnumerator AfterSeconds(float seconds, Action action) => After(new WaitSeconds(seconds), action);

    /// <summary>Counts from its first step, and ends in that step when there is nothing to wait for.</summary>
    public static IEnumerator WaitForRealSeconds(float seconds)
    {
        var start = Clock.UnscaledTime;
        while (Clock.UnscaledTime - start < seconds)
        {
            yield return null;
        }
    }

    public static IEnumerator AfterRealSeconds(float seconds, Action action) =>
        Then(WaitForRealSeconds(seconds), action);

    public static IEnumerator WaitForAnimation(ClipPlayer? animation) =>
        WaitWhileTrue(() => animation.IsAlive && animation.IsPlaying);

    public static IEnumerator AfterAnimation(ClipPlayer? animation, Action action) =>
        Then(WaitForAnimation(animation), action);

    /// <summary>The engine's wait for game seconds or for real seconds.</summary>
    internal static object Wait(float seconds, bool unscaledTime) =>
        unscaledTime ? new WaitRealSeconds(seconds) : new WaitSeconds(seconds);

    internal static IEnumerator After(object? wait, Action action)
    {
        yield return wait;
        action();
    }

    private static IEnumerator Then(IEnumerator steps, Action action)
    {
        while (steps.MoveNext())
        {
            yield return steps.Current;
        }

        action();
    }

    private sealed class RoutineHolder : Script;
}
