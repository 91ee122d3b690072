namespace Engine.Testing;

/// <summary>Gives each test a fresh engine, and fails it when an error was logged that it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    // A test whose constructor throws is never disposed; the next one ends its run.
    private static HeadlessHost? _latest;

    protected EngineTest(GameDefinition? game = null, int seed = 1) => Host = StartAfresh(game, seed);

    protected LogCapture Logged { get; } = new();

    protected HeadlessHost Host { get; private set; }

    public void Dispose()
    {
        Host.Dispose();
        Logged.Dispose();
        GC.SuppressFinalize(this);
        if (TakeErrors() is [var first, ..])
        {
            Assert.Fail($"Unexpected error in the log: {first}");
        }
    }

    /// <summary>Ends the run and starts another.</summary>
    protected void Restart(GameDefinition? game = null, int seed = 1) => Host = StartAfresh(game, seed);

    protected string[] TakeErrors() => Logged.Take(LogLevel.Error);

    protected string[] TakeWarnings() => Logged.Take(LogLevel.Warning);

    protected string[] TakeInformation() => Logged.Take(LogLevel.Information);

    /// <summary>The bytes that an action allocates, once a first call has warmed it up.</summary>
    protected static long BytesAllocatedBy(Action action)
    {
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static HeadlessHost StartAfresh(GameDefinition? game, int seed)
    {
        _latest?.Dispose();
        return _latest = new HeadlessHost(game, seed);
    }
}
