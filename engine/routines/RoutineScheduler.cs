namespace Engine;

/// <summary>Resumes the running routines once per frame, in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public void Add(Routine routine) => _routines.Add(routine);

    public void ResumeDue()
    {
        // By index, for a routine may start others.
        for (var index = 0; index < _routines.Count; index++)
        {
            _routines[index].Poll();
        }

        DropEnded();
    }

    /// <summary>Those that wait for a stopped routine go on here, rather than in the middle of whatever stopped it.</summary>
    public void DropEnded()
    {
        while (_routines.FindLastIndex(static routine => !routine.IsRunning) is >= 0 and var index)
        {
            var ended = _routines[index];
            _routines.RemoveAt(index);
            ended.ResumeWaiters();
        }
    }
}
