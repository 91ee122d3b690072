namespace PillDuel.Content;

/// <summary>Something costly that is made once, on another thread, ahead of the scene that needs it.</summary>
internal sealed class Background<T>(Func<T> make)
{
    private readonly Lazy<Task<T>> _making = new(() => Task.Run(make));

    /// <summary>Waits for the result if it is still being made.</summary>
    public T Value => _making.Value.GetAwaiter().GetResult();

    public void Start() => _ = _making.Value;
}
