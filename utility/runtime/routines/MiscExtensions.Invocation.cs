using System.Collections;

namespace Ketterlin;

// Each of these starts a routine on the given script and returns it, so that the caller can stop it. Times are seconds.
public static partial class MiscExtensions
{
    /// <summary>Acts before returning when the condition already holds.</summary>
    public static Routine InvokeWhen(this Script behaviour, Action action, Func<bool> condition) =>
        behaviour.StartRoutine(RoutineUtils.WhenTrue(condition, action));

    /// <param name="firstTimeIsRandom">Shortens the first wait by one value draw, to put repeaters out of step.</param>
    public static Routine InvokeRepeating(
        this Script behaviour,
        Action action,
        float delay,
        bool firstTimeIsRandom = false,
        bool useUnscaledTime = false
    )
    {
        return behaviour.StartRoutine(Repeat());

        IEnumerator Repeat()
        {
            yield return RoutineUtils.Wait(firstTimeIsRandom ? delay * GlobalRandom.Value : delay, useUnscaledTime);
            while (true)
            {
                action();
                yield return RoutineUtils.Wait(delay, useUnscaledTime);
            }
        }
    }

    /// <summary>Acts again and again, each time after a newly drawn wait.</summary>
    public static Routine InvokeRandomly(
        this Script behaviour,
        Action action,
        float minDelay,
        float maxDelay,
        bool useUnscaledTime = false
    )
    {
        return behaviour.StartRoutine(Repeat());

        IEnumerator Repeat()
        {
            while (true)
            {
                yield return RoutineUtils.Wait(GlobalRandom.Range(minDelay, maxDelay), useUnscaledTime);
                action();
            }
        }
    }

    /// <inheritdoc cref="InvokeRandomly(Script, Action, float, float, bool)"/>
    public static Routine InvokeRandomly(
        this Script behaviour,
        Action action,
        FloatRange delayRange,
        bool useUnscaledTime = false
    ) => behaviour.InvokeRandomly(action, delayRange.Min, delayRange.Max, useUnscaledTime);

    /// <summary>Acts before returning when the delay is exactly 0.</summary>
    public static Routine InvokeDelayed(this Script behaviour, float delay, Action action) =>
        behaviour.StartRoutine(Delay(delay, unscaledTime: false, action));

    /// <inheritdoc cref="InvokeDelayed"/>
    public static Routine InvokeDelayedUnscaled(this Script behaviour, float delay, Action action) =>
        behaviour.StartRoutine(Delay(delay, unscaledTime: true, action));

    /// <summary>Acts at once and then every frame until the duration has passed.</summary>
    public static Routine InvokeFor(this Script behaviour, float duration, Action action) =>
        behaviour.InvokeFor(duration, _ => action());

    /// <summary>Acts at once and then every frame with the proportion of the duration passed, last with exactly 1.</summary>
    public static Routine InvokeFor(this Script behaviour, float duration, Action<float> action)
    {
        return behaviour.StartRoutine(EveryFrame());

        IEnumerator EveryFrame()
        {
            float time = 0;
            while (time < duration)
            {
                action(time / duration);
                time += Clock.DeltaTime;
                yield return null;
            }

            action(1);
        }
    }

    /// <inheritdoc cref="InvokeFor(Script, float, Action{float})"/>
    public static Routine InvokeForNormalized(this Script behaviour, float duration, Action<float> action) =>
        behaviour.InvokeFor(duration, action);

    private static IEnumerator Delay(float delay, bool unscaledTime, Action action)
    {
        if (delay != 0)
        {
            yield return RoutineUtils.Wait(delay, unscaledTime);
        }

        action();
    }
}
