namespace Ketterlin;

/// <summary>An action that runs on a new thread from the moment of construction.</summary>
public sealed class ThreadTask : ThreadTaskBase
{
    public ThreadTask(Action work) => Thread.Start(work);

    public static ThreadTask Start(Action work) => new(work);

    /// <param name="completionCallback">Runs on the main thread, unless the work threw.</param>
    public static ThreadTask Start(Action work, Action completionCallback)
    {
        var task = new ThreadTask(work);
        RoutineUtils.StartRoutine(WaitForTask(task, completionCallback));
        return task;
    }

    public static Routine StartAndWait(Action work) => new ThreadTask(work).WaitForCompletion();
}

/// <summary>A function that runs on a new thread from the moment of construction.</summary>
public sealed class ThreadTask<T> : ThreadTaskBase
{
    private T? _result;

    public ThreadTask(Func<T> work) => Thread.Start(new Action(() => RunFunc(work)));

    /// <summary>What the work returned. If it threw, so does this, with the same error.</summary>
    /// <exception cref="InvalidOperationException">The work is still running.</exception>
    public T Result
    {
        get
        {
            if (!IsCompleted)
            {
                throw new InvalidOperationException("Thread work not complete.");
            }

            ThrowIfFailed();
            return _result!;
        }
    }

    public static ThreadTask<T> Start(Func<T> work) => new(work);

    /// <param name="completionCallback">Runs on the main thread, unless the work threw.</param>
    public static ThreadTask<T> Start(Func<T> work, Action<T> completionCallback)
    {
        var task = new ThreadTask<T>(work);
        RoutineUtils.StartRoutine(WaitForTask(task, () => completionCallback(task.Result)));
        return task;
    }

    private void RunFunc(Func<T> work) => _result = work();
}
