using System.Collections;

namespace Engine;

internal enum PointerNotice
{
    Enter,
    Exit,
    Press,
}

/// <summary>The base of a game's own components: a behaviour that hosts routines and hears of its colliders.</summary>
public abstract partial class Script : Behaviour
{
    private List<Routine>? _routines;

    /// <summary>
    /// Runs the first step before returning. The routine ends when this script is destroyed or its object is
    /// deactivated; switching the script off does not end it.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        var routine = new Routine(this, steps);
        if (IsDestroyed || !SceneObject.IsActiveInHierarchy)
        {
            Log.Error($"Cannot start a routine on an inactive object: {SceneObject.Path}", this);
            routine.Stop();
            return routine;
        }

        (_routines ??= []).Add(routine);
        PerRun<RoutineScheduler>.Value.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
        {
            last.Stop();
        }
    }

    /// <summary>The pointer has come to rest on a collider of this object.</summary>
    protected virtual void OnPointerEnter() { }

    protected virtual void OnPointerExit() { }

    /// <summary>The first mouse button went down on a collider of this object.</summary>
    protected virtual void OnPointerPress() { }

    internal void SendPointer(PointerNotice notice)
    {
        try
        {
            // csharpier-ignore
            switch (notice)
            {
                case PointerNotice.Enter: OnPointerEnter(); break;
                case PointerNotice.Exit: OnPointerExit(); break;
                case PointerNotice.Press: OnPointerPress(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Failure(this, $"OnPointer{notice}", exception);
        }
    }

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    internal override void SyncLifecycle()
    {
        base.SyncLifecycle();
        if (!SceneObject.IsActiveInHierarchy)
        {
            StopAllRoutines();
        }
    }

    internal override void Retire()
    {
        base.Retire();
        StopAllRoutines();
    }
}
