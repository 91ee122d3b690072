using System.Collections;

namespace Ketterlin;

/// <summary>The samples taken less than a given time before the latest one, oldest first.</summary>
/// <param name="sampleDuration">In the unit of the times given to <see cref="Update"/>.</param>
public class RecentSampleBuffer<T>(float sampleDuration) : IEnumerable<T>
{
    private readonly Queue<float> _sampleTimes = [];
    private readonly Queue<T> _sampleValues = [];
    private readonly float _sampleDuration = sampleDuration;

    public int Count => _sampleValues.Count;

    /// <param name="currentTime">Expected to rise from call to call.</param>
    public void Update(T currentValue, float currentTime)
    {
        while (_sampleTimes.TryPeek(out var oldest) && _sampleDuration <= currentTime - oldest)
        {
            _sampleTimes.Dequeue();
            _sampleValues.Dequeue();
        }

        _sampleTimes.Enqueue(currentTime);
        _sampleValues.Enqueue(currentValue);
    }

    public void Clear()
    {
        _sampleTimes.Clear();
        _sampleValues.Clear();
    }

    public Queue<T>.Enumerator GetEnumerator() => _sampleValues.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
