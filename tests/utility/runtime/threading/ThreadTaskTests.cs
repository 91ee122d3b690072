/*
 * Checks how work on its own thread hands its outcome back to the main thread. A test starts a
 * task, joins its thread so that the outcome exists, and then steps the host, because callbacks
 * and error logs appear in a step. Where the moment of completion matters, a TaskCompletionSource
 * holds the work back, so that the order does not hang on timing.
 */
namespace Ketterlin.Tests;

public sealed class ThreadTaskTests : EngineTest
{
    [Fact]
    public void The_result_reaches_the_callback_on_the_main_thread_at_the_next_poll()
    {
        var gate = new TaskCompletionSource<int>();
        List<(int Result, Thread Thread)> calls = [];
        var task = ThreadTask<int>.Start(() => gate.Task.Result, result => calls.Add((result, Thread.CurrentThread)));
        var waiting = task.WaitForCompletion();
        Host.Step(3);
        var early = Record.Exception(() => task.Result);
        var wasWaiting = waiting.IsRunning;

        gate.SetResult(42);
        task.Thread.Join();
        Assert.Equal("Thread work not complete.", early.Message);
        Assert.True(wasWaiting);
        Assert.Empty(calls);
        // A wait begun after the work has ended is over at once, although the callback has not run
        // yet.
        Assert.False(task.WaitForCompletion().IsRunning);

        Host.Step();
        Assert.Equal([(42, Thread.CurrentThread)], calls);
        Assert.False(waiting.IsRunning);
    }

    [Fact]
    public void Failed_work_is_logged_once_releases_its_waiters_and_skips_the_callback()
    {
        var gate = new TaskCompletionSource<int>();
        var task = ThreadTask<int>.Start(() => 1 / gate.Task.Result, _ => Assert.Fail());
        var waiting = task.WaitForCompletion();
        gate.SetResult(0);
        task.Thread.Join();
        Assert.Empty(Logged.Entries);

        // The second step would bring a repeated log entry to light.
        Host.Step(2);
        Assert.Contains(nameof(DivideByZeroException), Assert.Single(TakeErrors()));
        Assert.False(waiting.IsRunning);
        Assert.Throws<DivideByZeroException>(() => task.Result);
    }

    [Fact]
    public void Failed_work_is_logged_even_when_nobody_waits()
    {
        var task = ThreadTask.Start(() => throw new IOException("Disk on fire"));
        task.Thread.Join();
        Host.Step(2);

        Assert.True(task.IsCompleted);
        Assert.Contains("Disk on fire", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Work_that_fails_after_its_run_has_ended_is_not_reported_in_the_next()
    {
        var gate = new TaskCompletionSource();
        var task = ThreadTask.Start(() =>
        {
            gate.Task.Wait();
            throw new IOException("Disk on fire");
        });

        // The gate is still shut here, so the exception comes after the restart and belongs to the
        // run before it.
        Restart();
        gate.SetResult();
        task.Thread.Join();
        Host.Step(2);

        Assert.Empty(TakeErrors());
    }
}
