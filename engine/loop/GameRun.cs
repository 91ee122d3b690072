namespace Engine;

/// <summary>One life of the engine, from start-up to quitting. A process has at most one at a time.</summary>
public sealed class GameRun : IDisposable
{
    private static GameRun? _current;

    private bool _isStepping;

    /// <summary>Runs the start-up stages and wakes the first scene.</summary>
    public GameRun(GameDefinition game, int seed)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException($"The engine is already running {Application.ProductName}.");
        }

        _current = this;
        try
        {
            StartUp(game, seed);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the one before.</summary>
    public void Step(float realSeconds)
    {
        ObjectDisposedException.ThrowIf(_current != this, this);
        if (!float.IsFinite(realSeconds) || realSeconds < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(realSeconds), realSeconds, "A frame cannot last that long.");
        }

        if (_isStepping)
        {
            throw new InvalidOperationException($"Cannot begin a frame inside frame {Clock.FrameCount}.");
        }

        _isStepping = true;
        try
        {
            Clock.Advance(realSeconds);
            FrameLoop.Systems.Run();
        }
        finally
        {
            _isStepping = false;
        }
    }

    /// <summary>Raises the quitting notice, then destroys every scene and all that is in the resource folder.</summary>
    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        try
        {
            Application.NotifyQuit();
            Scenes.DestroyAll();
        }
        finally
        {
            PerRun.End();
            _current = null;
        }
    }

    private static void StartUp(GameDefinition game, int seed)
    {
        Application.ProductName = game.ProductName;
        Application.CompanyName = game.CompanyName;
        GlobalRandom.Seed(seed);

        var first = Scenes.Open(game.Scenes);
        game.LoadAssets?.Invoke();
        ScriptAssemblies.RunStartUpHooks(StartUpStage.Earliest);
        ScriptAssemblies.RunStartUpHooks(StartUpStage.BeforeFirstScene);
        Scenes.Populate(first, game.Scenes[0]);
        ScriptAssemblies.RunStartUpHooks(StartUpStage.AfterFirstScene);
    }
}
