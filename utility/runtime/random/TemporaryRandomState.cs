namespace Ketterlin;

/// <summary>Puts the global generator in a given state until disposed.</summary>
public sealed class TemporaryRandomState : IDisposable
{
    private readonly RandomState _orignialState = GlobalRandom.State;

    public TemporaryRandomState(RandomState state) => GlobalRandom.State = state;

    public void Dispose() => GlobalRandom.State = _orignialState;
}
