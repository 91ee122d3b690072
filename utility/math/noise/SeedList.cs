using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Ketterlin;

/// <summary>
/// Random seeds in [0, seedRange], made as they are first asked for. Reset the cursor each frame and read in the same
/// order, and every reader keeps its own seed. Readers that vary over time use scaled time.
/// </summary>
public class SeedList(float seedRange = 1) : IEnumerable<float>
{
    private readonly List<float> _seeds = [];
    private readonly float _seedRange = seedRange;
    private int _index;

    public int Count
    {
        get => _seeds.Count;
        set => SetCount(value);
    }

    [SuppressMessage("Performance", "CA1822", Justification = "Asked of the instance, as with any collection.")]
    public bool IsReadOnly => false;

    public float this[int index]
    {
        get
        {
            GrowTo(index + 1);
            return _seeds[index];
        }
        set
        {
            GrowTo(index + 1);
            _seeds[index] = value;
        }
    }

    public float GetValue(int index) => this[index];

    /// <summary>Drops seeds from the end, or adds fresh ones.</summary>
    public void SetCount(int count)
    {
        GrowTo(count);
        _seeds.RemoveRange(count, _seeds.Count - count);
    }

    public void CopyTo(float[] array, int arrayIndex) => _seeds.CopyTo(array, arrayIndex);

    /// <summary>Leaves the cursor where it is.</summary>
    public void Clear() => _seeds.Clear();

    public void Randomize()
    {
        var count = Count;
        Clear();
        GrowTo(count);
    }

    public void ResetIndex() => _index = 0;

    public float GetNext() => this[_index++];

    public float GetNextTime(float multiplier = 1) => (GetNext() + Clock.Time) * multiplier;

    public float GetNextSin(float speed, float magnitude = 1) => MathF.Sin(GetNext() + Clock.Time * speed) * magnitude;

    public float GetNextNormalizedSin(float speed, float magnitude = 1) =>
        MathUtils.NormalizedSin(GetNext() + Clock.Time * speed) * magnitude;

    public float GetNextPerlin(float speed, float magnitude = 1) =>
        Noise.GetAnimatedPerlin(GetNext(), speed, magnitude);

    public float GetNextNormalizedPerlin(float speed, float magnitude = 1) =>
        Noise.GetNormalizedAnimatedPerlin(GetNext(), speed, magnitude);

    public Vector2 GetNextPerlin2D(float speed, float magnitude = 1) =>
        Noise.GetAnimatedPerlin2D(GetNext(), speed, magnitude);

    public Vector2 GetNextNormalizedPerlin2D(float speed, float magnitude = 1) =>
        Noise.GetNormalizedAnimatedPerlin2D(GetNext(), speed, magnitude);

    /// <summary>Only the first two components of the noise.</summary>
    public Vector2 GetNextPerlin3D(float speed, float magnitude = 1) => GetNextPerlin2D(speed, magnitude);

    /// <inheritdoc cref="GetNextPerlin3D"/>
    public Vector2 GetNextNormalizedPerlin3D(float speed, float magnitude = 1) =>
        GetNextNormalizedPerlin2D(speed, magnitude);

    public IEnumerator<float> GetEnumerator() => _seeds.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void GrowTo(int count)
    {
        while (_seeds.Count < count)
        {
            _seeds.Add(GlobalRandom.Value * _seedRange);
        }
    }
}
