namespace Engine;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}

/// <param name="Context">The object that the message is about.</param>
public sealed record LogEntry(LogLevel Level, string Message, EngineObject? Context = null);

/// <summary>Warnings and errors go to standard error; information is printed in Debug builds only.</summary>
public static class Log
{
    internal static Action<LogEntry> Sink { get; set; } = Print;

    public static void Info(string message, EngineObject? context = null) =>
        Sink(new LogEntry(LogLevel.Information, message, context));

    public static void Warning(string message, EngineObject? context = null) =>
        Sink(new LogEntry(LogLevel.Warning, message, context));

    public static void Error(string message, EngineObject? context = null) =>
        Sink(new LogEntry(LogLevel.Error, message, context));

    /// <summary>Reports an exception that ended a hook or routine of <paramref name="component"/>.</summary>
    internal static void Failure(Component component, string activity, Exception exception) =>
        Error(
            $"{activity} of {component.GetType().Name} on {component.SceneObject.Path} failed: {exception}",
            component
        );

    private static void Print(LogEntry entry)
    {
        if (entry.Level != LogLevel.Information)
        {
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
        }
        else if (Application.IsDebugBuild)
        {
            Console.WriteLine(entry.Message);
        }
    }
}

/// <summary>Collects the log's entries in place of printing them, until it is disposed.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly Action<LogEntry> _previousSink = Log.Sink;
    private readonly List<LogEntry> _entries = [];

    public LogCapture() => Log.Sink = _entries.Add;

    public IReadOnlyList<LogEntry> Entries => _entries;

    /// <summary>Removes the entries of one level and returns their messages.</summary>
    public string[] Take(LogLevel level)
    {
        string[] messages = [.. _entries.Where(entry => entry.Level == level).Select(entry => entry.Message)];
        _entries.RemoveAll(entry => entry.Level == level);
        return messages;
    }

    public void Dispose() => Log.Sink = _previousSink;
}
