using System.Collections.Concurrent;

namespace Engine;

/// <summary>Has the samples of clips made away from both the main thread and the audio thread.</summary>
internal sealed class ClipSynthesiser
{
    private readonly ConcurrentQueue<(AudioClip Clip, Exception Error)> _failures = new();

    // One at a time, which leaves the other cores to a game that is starting up.
    private readonly TaskFactory _inTurn = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    public void PrepareInTurn(AudioClip clip) => _inTurn.StartNew(Prepare, clip);

    /// <summary>Jumps the queue, for a clip that a voice is waiting for.</summary>
    public void PrepareNow(AudioClip clip)
    {
        if (clip.ReadySamples is null)
        {
            ThreadPool.QueueUserWorkItem(Prepare, clip);
        }
    }

    /// <summary>Call on the main thread.</summary>
    public void LogFailures()
    {
        while (_failures.TryDequeue(out var failure))
        {
            Log.Error($"The clip {failure.Clip.Name} could not be synthesised: {failure.Error}", failure.Clip);
        }
    }

    private void Prepare(object? state)
    {
        var clip = (AudioClip)state!;
        try
        {
            clip.GetSamples();
        }
        catch (Exception error)
        {
            _failures.Enqueue((clip, error));
        }
    }
}
