namespace Engine;

/// <summary>The objects that will be destroyed near the end of this frame.</summary>
internal sealed class DestroyQueue
{
    private readonly Queue<EngineObject> _doomed = new();

    public void Add(EngineObject doomed) => _doomed.Enqueue(doomed);

    public void Flush()
    {
        while (_doomed.TryDequeue(out var doomed))
        {
            doomed.DestroyNow();
        }
    }
}
