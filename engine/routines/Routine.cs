using System.Collections;

namespace Engine;

/// <summary>
/// A running sequence of steps. Each step ends by yielding what to wait for: null for the next frame, a
/// <see cref="WaitSeconds"/>, <see cref="WaitRealSeconds"/> or <see cref="CustomWait"/>, another routine, or further
/// steps to run as part of this one.
/// </summary>
public sealed class Routine
{
    private readonly Script _host;
    private readonly Stack<IEnumerator> _calls = new();
    private object? _wait;
    private double _deadline;
    private int _lastFrame;
    private bool _isResuming;
    private Queue<Routine>? _waiters;

    internal Routine(Script host, IEnumerator steps)
    {
        _host = host;
        _calls.Push(steps);
    }

    /// <summary>False once the routine has finished, failed or been stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine where it stands. Routines that wait for it go on within the frame.</summary>
    public void Stop()
    {
        IsRunning = false;
        _host.Forget(this);
    }

    /// <summary>Gives the routine its turn of this frame, unless it has already had it.</summary>
    internal void Poll()
    {
        if (_lastFrame != Clock.FrameCount)
        {
            Resume();
        }
    }

    /// <summary>Runs steps for as long as nothing has to be waited for.</summary>
    internal void Resume()
    {
        if (!IsRunning || _isResuming)
        {
            return;
        }

        _lastFrame = Clock.FrameCount;
        _isResuming = true;
        try
        {
            while (IsRunning && IsWaitOver() && Step()) { }
        }
        catch (Exception exception)
        {
            Log.Failure(_host, "A routine", exception);
            Stop();
        }

        _isResuming = false;
        if (!IsRunning)
        {
            ResumeWaiters();
        }
    }

    internal void ResumeWaiters()
    {
        while (_waiters?.TryDequeue(out var waiter) == true)
        {
            if (waiter._wait == this)
            {
                waiter.Resume();
            }
        }
    }

    private bool IsWaitOver() =>
        _wait switch
        {
            WaitSeconds => Clock.ExactTime + Clock.Tolerance >= _deadline,
            WaitRealSeconds => Clock.ExactUnscaledTime + Clock.Tolerance >= _deadline,
            CustomWait wait => !wait.KeepWaiting,
            Routine other => !other.IsRunning,
            _ => true,
        };

    /// <summary>Runs one step. Returns whether the routine may go on within this frame.</summary>
    private bool Step()
    {
        _wait = null;
        var steps = _calls.Peek();
        if (!steps.MoveNext())
        {
            _calls.Pop();
            if (_calls.Count == 0)
            {
                Stop();
            }

            return true;
        }

        _wait = steps.Current;
        switch (_wait)
        {
            case null:
                return false;
            case WaitSeconds wait:
                _deadline = Clock.ExactTime + wait.Seconds;
                return false;
            case WaitRealSeconds wait:
                _deadline = Clock.ExactUnscaledTime + wait.Seconds;
                return false;
            case CustomWait:
                return true;
            case Routine other:
                if (other.IsRunning)
                {
                    (other._waiters ??= new()).Enqueue(this);
                }

                return true;
            case IEnumerator inner:
                _calls.Push(inner);
                return true;
            default:
                throw new InvalidOperationException($"A routine cannot wait for: {_wait}");
        }
    }
}
