using System.Collections;
using System.Runtime.ExceptionServices;

namespace Ketterlin;

/// <summary>
/// Work on a thread of its own, which must not touch engine objects. The main thread sees it end by polling once a
/// frame. An error in the work completes the task too, and is logged once, on the main thread of the run that
/// started it; a run that ends first takes the report with it.
/// </summary>
public abstract class ThreadTaskBase
{
    private readonly Thread _thread;

    // Setting this publishes everything else that the worker wrote.
    private volatile bool _workDone;
    private ExceptionDispatchInfo? _failure;
    private bool _failureIsLogged;

    private protected ThreadTaskBase()
    {
        _thread = new Thread(RunAction);

        // Nobody need be waiting for the task, so it keeps watch itself, in this run's routines.
        RoutineUtils.StartRoutine(WhileWorkNotDone());
    }

    /// <summary>Whether the work has returned or thrown.</summary>
    public bool IsCompleted => _workDone;

    public Thread Thread => _thread;

    /// <summary>Does not block: the result is a routine for another routine to wait on.</summary>
    public Routine WaitForCompletion() => RoutineUtils.StartRoutine(WhileWorkNotDone());

    private protected static IEnumerator WaitForTask(ThreadTaskBase task, Action completionCallback)
    {
        yield return task.WaitForCompletion();
        if (task._failure is null)
        {
            completionCallback();
        }
    }

    private protected void ThrowIfFailed() => _failure?.Throw();

    private void RunAction(object? work)
    {
        try
        {
            ((Action)work!)();
        }
        catch (Exception error)
        {
            _failure = ExceptionDispatchInfo.Capture(error);
        }

        _workDone = true;
    }

    private IEnumerator WhileWorkNotDone()
    {
        while (!_workDone)
        {
            yield return null;
        }

        LogFailure();
    }

    private void LogFailure()
    {
        if (_failure is not null && !_failureIsLogged)
        {
            _failureIsLogged = true;
            Log.Error($"Thread work failed: {_failure.SourceException}");
        }
    }
}
