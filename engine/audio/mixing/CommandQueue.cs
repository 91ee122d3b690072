namespace Engine;

/// <summary>A bounded, lock-free queue from one writing thread to one reading thread.</summary>
internal sealed class CommandQueue<T>(int capacity)
    where T : struct
{
    private readonly T[] _slots = new T[capacity];
    private long _written;
    private long _read;

    /// <summary>For the writer: once false, it stays so until the writer enqueues.</summary>
    public bool IsFull => _written - Volatile.Read(ref _read) == _slots.Length;

    public bool TryEnqueue(in T item)
    {
        if (IsFull)
        {
            return false;
        }

        _slots[_written % _slots.Length] = item;
        Volatile.Write(ref _written, _written + 1);
        return true;
    }

    public bool TryDequeue(out T item)
    {
        if (_read == Volatile.Read(ref _written))
        {
            item = default;
            return false;
        }

        ref var slot = ref _slots[_read % _slots.Length];
        item = slot;
        slot = default;
        Volatile.Write(ref _read, _read + 1);
        return true;
    }
}
