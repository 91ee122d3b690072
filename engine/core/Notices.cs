namespace Engine;

/// <summary>Calls out to the game's code from places where a failure must not leave the engine's own work half done.</summary>
internal static class Notices
{
    /// <summary>Makes the call. An exception in it is logged as a failure of <paramref name="what"/>.</summary>
    public static void Guard(string what, Action call, EngineObject? context = null)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Log.Error($"{what} failed: {exception}", context);
        }
    }

    /// <summary>Calls each handler of an event in turn, whatever becomes of the others.</summary>
    public static void Raise<THandler>(string notice, THandler? handlers, Action<THandler> call)
        where THandler : Delegate
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Guard($"{notice} handler {handler.Method.DeclaringType}.{handler.Method.Name}", () => call(handler));
        }
    }
}
