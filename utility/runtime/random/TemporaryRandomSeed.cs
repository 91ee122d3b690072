namespace Ketterlin;

/// <summary>Reseeds the global generator until disposed, after which its sequence goes on as if nothing had been drawn.</summary>
public sealed class TemporaryRandomSeed : IDisposable
{
    private readonly RandomState _orignialState = GlobalRandom.State;

    /// <summary>Uses an unpredictable seed.</summary>
    public TemporaryRandomSeed()
        : this(new Random().Next()) { }

    public TemporaryRandomSeed(int seed) => GlobalRandom.Seed(seed);

    public void Dispose() => GlobalRandom.State = _orignialState;
}
