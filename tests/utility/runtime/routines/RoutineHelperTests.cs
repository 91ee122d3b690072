/*
 * Checks the routines that run actions later, repeatedly or for a span of time, along with the
 * wait instructions and the timer beneath them. The constructor fixes the frame time, the tests
 * start routines on a shared holder, and running the host then moves the clock. Actions note the
 * time or the value they receive in a shared list, which is compared with the frames on which they
 * should have run.
 */
using System.Collections;

namespace Ketterlin.Tests;

public sealed class RoutineHelperTests : EngineTest
{
    /// <summary>
    /// A quarter of a second is exact in binary, so times add up without rounding and can be
    /// compared exactly.
    /// </summary>
    private const float Frame = 0.25f;

    private readonly List<float> _heard = [];

    public RoutineHelperTests() => Host.FrameTime = Frame;

    /// <summary>
    /// Read afresh each time, because a destroyed holder is replaced by a new one.
    /// </summary>
    private static Script Holder => RoutineUtils.Holder;

    [Fact]
    public void What_has_nothing_to_wait_for_acts_inside_the_starting_call()
    {
        Routine[] routines =
        [
            Holder.StartRoutine(RoutineUtils.AfterRealSeconds(0, NoteTime)),
            Holder.StartRoutine(RoutineUtils.AfterAnimation(new SceneObject().AddComponent<ClipPlayer>(), NoteTime)),
            Holder.InvokeWhen(NoteTime, () => true),
            Holder.InvokeDelayed(0, NoteTime),
            Holder.InvokeFor(0, NoteTime),
            Holder.InvokeFor(0, _heard.Add),
            Await(new ForSecondsNormalized(0, _heard.Add)),
            Await(new WaitSecondsOr(5, () => true)),
        ];

        // The host has not stepped, so all of this ran inside the starting calls. The two ones are
        // proportions: a duration of zero counts as complete instead of dividing zero by zero.
        Assert.Equal([0, 0, 0, 0, 0, 1, 1], _heard);
        Assert.DoesNotContain(routines, routine => routine.IsRunning);
    }

    [Fact]
    public void Delayed_calls_come_once_and_on_time()
    {
        RoutineUtils.StartRoutine(RoutineUtils.OnNextFrame(NoteTime));
        RoutineUtils.StartRoutine(RoutineUtils.AfterSeconds(0.5f, NoteTime));
        // Frames fall on multiples of 0.25, so the first one past 0.6 is at 0.75.
        RoutineUtils.StartRoutine(RoutineUtils.WhenTrue(() => Clock.Time > 0.6f, NoteTime));
        RoutineUtils.InvokeDelayed(NoteTime, 1);
        Holder.InvokeDelayed(1.25f, NoteTime);
        RoutineUtils.StopRoutine(Holder.InvokeDelayed(1.5f, NoteTime));
        Host.Run(3);

        Assert.Equal([0.25f, 0.5f, 0.75f, 1, 1.25f], _heard);
    }

    [Fact]
    public void Only_real_time_waits_end_while_game_time_stands_still()
    {
        // With a scale of zero, game time stands still while unscaled time goes on, so only the
        // three unscaled calls may note the time.
        Clock.TimeScale = 0;
        RoutineUtils.InvokeDelayed(() => Assert.Fail(), 1);
        RoutineUtils.InvokeDelayed(NoteTime, 1, unscaledTime: true);
        Routine[] scaled = [Holder.InvokeDelayed(1, NoteTime), Await(new WaitSecondsOr(1, () => false))];
        Holder.InvokeDelayedUnscaled(1, NoteTime);
        Holder.StartRoutine(RoutineUtils.AfterRealSeconds(1, NoteTime));
        var real = Await(new WaitRealtimeSecondsOr(1, () => false));
        Host.Run(2);

        Assert.Equal([1, 1, 1], _heard);
        Assert.False(real.IsRunning);
        Assert.All(scaled, routine => Assert.True(routine.IsRunning));
    }

    [Fact]
    public void The_holder_survives_a_load_and_is_replaced_once_destroyed()
    {
        var first = Holder;
        Scenes.Load(0);
        // The load is given a step to take effect before the holder is compared.
        Host.Step();
        Assert.Same(first, Holder);

        first.SceneObject.DestroyNow();
        Assert.True(Holder.IsAlive);
    }

    [Fact]
    public void Every_timed_wait_behaves_as_its_name_says()
    {
        const float Duration = 0.5f;
        Clock.TimeScale = 0.5f;
        var types = typeof(ForTimeWaitInstruction).GetAllSubtypesInCurrentAssembly();
        // The types are found by reflection and judged by the words in their names. A new wait
        // type changes this number and must follow the same naming and parameter names.
        Assert.Equal(16, types.Length);

        foreach (var constructor in types.SelectMany(type => type.GetConstructors()))
        {
            bool Is(string trait) => constructor.DeclaringType!.Name.Contains(trait);
            var parameters = constructor.GetParameters();
            var takesTime = parameters[1].ParameterType == typeof(Action<float>);
            // The share of the duration that passes in a frame: 0.25 / 0.5 = 0.5 in real time, and
            // 0.125 / 0.5 = 0.25 at half speed. That gives three calls or five, counting those at
            // 0 and at 1.
            var step = (Is("RealTime") ? Frame : Frame / 2) / Duration;
            var expected = Enumerable.Range(0, (int)(1 / step) + 1).Select(frame => frame * step).ToList();
            // The pause holds until three calls have been heard, so the start is repeated twice:
            // 0, 0, 0, and then on.
            expected.InsertRange(0, Is("Pausable") ? [0, 0] : []);
            // The condition of a While type turns false one call early, so the final value is
            // never heard. The condition below reads this shortened list.
            expected = [.. expected.Take(Is("While") ? expected.Count - 1 : expected.Count)];

            _heard.Clear();
            object Argument(string? name) =>
                name switch
                {
                    "duration" => Duration,
                    "action" => takesTime ? new Action<float>(_heard.Add) : new Action(() => _heard.Add(0)),
                    "pauseCondition" => () => _heard.Count < 3,
                    _ => () => _heard.Count < expected.Count,
                };
            var routine = Await((CustomWait)constructor.Invoke([.. parameters.Select(each => Argument(each.Name))]));
            Host.RunUntil(() => !routine.IsRunning);

            // The list holds proportions, which are turned into what the action hears: zeros if it
            // takes no time, the proportion itself if normalized, otherwise seconds.
            var unit =
                !takesTime ? 0
                : Is("Normalized") ? 1
                : Duration;
            Assert.Equal(expected.Select(proportion => proportion * unit), _heard);
        }
    }

    [Fact]
    public void Seconds_overshoot_the_duration_but_proportions_end_at_one()
    {
        List<float> proportions = [];
        List<float> invoked = [];
        Await(new ForSeconds(0.4f, _heard.Add));
        Await(new ForSecondsNormalized(0.4f, proportions.Add));
        Host.Step();
        Holder.InvokeForNormalized(0.4f, invoked.Add);
        Host.Run(2);

        // The frame that ends the wait is at 0.5, past the 0.4 asked for, and seconds report it as
        // it is. As a proportion it would be 1.25 and is held to 1, after 0.25 / 0.4 = 0.625.
        Assert.Equal([0, 0.25f, 0.5f], _heard);
        Assert.Equal([0, 0.625f, 1], proportions);
        Assert.Equal(proportions, invoked);
    }

    [Fact]
    public void Repeats_keep_their_interval_and_random_ones_draw_each_wait()
    {
        var repeating = Holder.InvokeRepeating(NoteTime, 2);
        Host.Run(7);
        repeating.Stop();
        Assert.Equal([2, 4, 6], _heard);

        GlobalRandom.Seed(5);
        // These repeat, in order, the draws the routines will make from the same seed: one for the
        // random first wait, then one for each random interval.
        float[] waits = [4 * GlobalRandom.Value, GlobalRandom.Range(5f, 8f), GlobalRandom.Range(5f, 8f)];
        GlobalRandom.Seed(5);
        _heard.Clear();
        repeating = Holder.InvokeRepeating(NoteTime, 4, firstTimeIsRandom: true);
        // A wait is noticed only on a frame, so the call can come up to one frame after the time
        // drawn.
        Assert.InRange(Host.RunUntil(() => _heard.Count == 1), waits[0], waits[0] + Frame);
        // Stopping here keeps the old routine from adding notes to the list counted below.
        repeating.Stop();

        Holder.InvokeRandomly(NoteTime, 5, 8);
        Assert.InRange(Host.RunUntil(() => _heard.Count == 2), waits[1], waits[1] + Frame);
        Assert.InRange(Host.RunUntil(() => _heard.Count == 3), waits[2], waits[2] + Frame);
    }

    [Fact]
    public void A_timer_overruns_and_remembers_only_the_frame_it_ran_out_in()
    {
        Assert.False(default(Timer).HasFinishedThisFrame);
        Timer timer = 0.375f;
        Host.Step();
        // Each update takes off a whole frame, even twice within one: 0.375 falls to 0.125 and
        // then to -0.125. The overrun is kept, so 0.5 has elapsed.
        Assert.False(timer.Update());
        Assert.True(timer.Update());
        Assert.Equal((-0.125f, 0.5f, "-0.125"), (timer.TimeRemaining, timer.TimeElapsed, timer.ToString()));

        var restarted = timer;
        restarted.Reset();
        // A reset restores the time but keeps the memory of the frame in which the timer ran out.
        Assert.Equal((false, true), (restarted.HasFinished, restarted.HasFinishedThisFrame));

        Host.Step();
        // The timer stays finished on later updates, but that it ran out is news for one frame
        // only.
        Assert.True(timer.Update());
        Assert.False(timer.HasFinishedThisFrame);

        var empty = new Timer(-5);
        // A negative duration becomes zero, which counts as finished, with a proportion of 1
        // rather than zero divided by zero.
        Assert.Equal((0, true, 1), (empty.Duration, empty.HasFinished, empty.ProportionElapsed));
    }

    /// <summary>
    /// Wraps the wait in a routine that does nothing else, so the routine runs for as long as the
    /// wait does.
    /// </summary>
    private static Routine Await(CustomWait wait)
    {
        return RoutineUtils.StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return wait;
        }
    }

    /// <summary>
    /// Unscaled time is noted so that the entries still mean something while game time is slowed or
    /// stopped.
    /// </summary>
    private void NoteTime() => _heard.Add(Clock.UnscaledTime);
}
