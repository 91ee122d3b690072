/*
 * Checks when routines resume by having them write Clock.FrameCount into a shared list, which is
 * then compared whole. Most tests start routines made by Waits on Probe hosts, advance Host and
 * read the list, so both the order of entries and repeated frames carry meaning. A routine runs up
 * to its first wait inside StartRoutine, which is why lists often begin with 0. At 60 frames a
 * second, a wait of 0.1 s ends in frame 6.
 */
using System.Collections;

namespace Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly List<int> _frames = [];

    private static Probe NewHost() => new SceneObject("host").Add(new Probe([]));

    [Fact]
    public void Each_kind_of_wait_ends_in_its_frame()
    {
        NewHost()
            .StartRoutine(
                Waits(
                    null,
                    new WaitSeconds(0.25f),
                    new WaitSeconds(0),
                    new WaitWhile(() => false),
                    new WaitWhile(() => Clock.FrameCount < 20),
                    Waits(null, null)
                )
            );

        Host.Step(30);

        // The null wait ends in frame 1 and the quarter second 15 frames later, in 16. A wait of
        // zero seconds still costs a frame, but a condition that is already false costs none,
        // hence 17 twice. The nested routine notes 20, 21 and 22, and its parent goes on in that
        // same frame 22.
        Assert.Equal([0, 1, 16, 17, 17, 20, 20, 21, 22, 22], _frames);
    }

    [Fact]
    public void Only_real_waits_pass_while_time_stands_still()
    {
        Clock.TimeScale = 0;
        var routine = NewHost().StartRoutine(Waits(new WaitRealSeconds(0.5f), new WaitSeconds(0.01f)));

        Host.Run(2);

        // Half a real second is 30 frames; the scaled wait after it can never end while the time
        // scale is 0.
        Assert.Equal([0, 30], _frames);
        Assert.True(routine.IsRunning);
    }

    [Fact]
    public void A_routine_started_in_an_update_waits_a_whole_frame()
    {
        var host = NewHost();
        Routine? routine = null;
        // The brackets matter: a bare null would be taken as the whole params array and fail in
        // the loop. The ??= keeps later updates from starting a second routine.
        new SceneObject().Add(new Probe([]) { Updated = () => routine ??= host.StartRoutine(Waits([null])) });

        Host.Step(3);

        Assert.Equal([1, 2], _frames);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_waiter_resumes_in_the_frame_in_which_the_other_destroys_its_host(bool atOnce)
    {
        IEnumerator SelfDestruct(SceneObject host)
        {
            yield return new WaitSeconds(0.1f);
            (atOnce ? (Action)host.DestroyNow : host.Destroy)();
        }

        IEnumerator Await(Probe other)
        {
            yield return other.StartRoutine(SelfDestruct(other.SceneObject));
            _frames.Add(Clock.FrameCount);
        }

        NewHost().StartRoutine(Await(NewHost()));
        Host.Run(1);

        // The routine destroys its own host while it is running, and the one waiting for it must
        // still go on in that frame, whether the destruction is immediate or deferred.
        Assert.Equal([6], _frames);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_waiter_resumes_once_in_the_frame_in_which_the_other_is_cut_short(bool atOnce)
    {
        static IEnumerator DestroyLater(SceneObject doomed, bool atOnce)
        {
            yield return new WaitSeconds(0.1f);
            (atOnce ? (Action)doomed.DestroyNow : doomed.Destroy)();
        }

        var other = NewHost();
        NewHost().StartRoutine(Waits(other.StartRoutine(Waits(new WaitSeconds(9))), null));
        NewHost().StartRoutine(DestroyLater(other.SceneObject, atOnce));

        Host.Run(1);

        // Both routines note 0 at their start. The null after the interrupted wait exposes a
        // double resume, which would add an entry or end the last wait before frame 7.
        Assert.Equal([0, 0, 6, 7], _frames);
    }

    [Fact]
    public void A_routine_ends_with_its_hosts_activity_but_not_with_its_switch()
    {
        var (disabled, deactivated, destroyed) = (NewHost(), NewHost(), NewHost());
        // Spreading into an array runs the lazy Select now, so the routines start before their
        // hosts are changed.
        Routine[] routines =
        [
            .. new[] { disabled, deactivated, destroyed }.Select(host => host.StartRoutine(Waits(new WaitSeconds(9)))),
        ];

        disabled.Enabled = false;
        deactivated.SceneObject.SetActive(false);
        destroyed.DestroyNow();

        Assert.Equal([true, false, false], routines.Select(routine => routine.IsRunning));
        // Starting on an inactive host does not throw: it logs one error and hands back a routine
        // that has already ended.
        Assert.False(deactivated.StartRoutine(Waits()).IsRunning);
        Assert.EndsWith("host", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_failure_ends_only_its_own_routine()
    {
        var failing = NewHost().StartRoutine(Waits(null, "nonsense"));
        // The trailing null keeps the waiter alive after the failure releases it, so it is still
        // running when checked.
        var waiter = NewHost().StartRoutine(Waits(failing, null));

        Host.Step();

        Assert.Matches("host.*nonsense", Assert.Single(TakeErrors()));
        Assert.Equal((false, true), (failing.IsRunning, waiter.IsRunning));
    }

    /// <summary>Notes the frame at the start and after each wait.</summary>
    private IEnumerator Waits(params object?[] waits)
    {
        // As an iterator, this notes nothing until the routine is first advanced, so a nested call
        // records the frame in which it is reached.
        _frames.Add(Clock.FrameCount);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Clock.FrameCount);
        }
    }
}
