namespace Engine;

/// <summary>
/// The one <typeparamref name="T"/> of the current <see cref="GameRun"/>. It is made on first use, and dropped (and
/// disposed, if it can be) when the run ends, so that the next run starts afresh. Main thread only.
/// </summary>
public static class PerRun<T>
    where T : class, new()
{
    private static T? _value;

    public static T Value => _value ?? Create();

    private static T Create()
    {
        _value = new T();
        PerRun.AtEnd(() =>
        {
            Notices.Guard($"Disposing {typeof(T)}", () => (_value as IDisposable)?.Dispose());
            _value = null;
        });
        return _value;
    }
}

internal static class PerRun
{
    private static readonly Stack<Action> _cleanUps = new();

    public static void AtEnd(Action cleanUp) => _cleanUps.Push(cleanUp);

    public static void End()
    {
        while (_cleanUps.TryPop(out var cleanUp))
        {
            cleanUp();
        }
    }
}
