namespace Engine;

/// <summary>
/// Runs a game without a window, in exact frames. Its input goes through the same queue and the same dispatch as a
/// player's.
/// </summary>
public sealed class HeadlessHost(GameRun run) : IDisposable
{
    public HeadlessHost(GameDefinition? game = null, int seed = 1)
        : this(new GameRun(game ?? new GameDefinition(), seed)) { }

    /// <summary>The real seconds that each frame lasts.</summary>
    public float FrameTime { get; set; } = 1f / 60;

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            run.Step(FrameTime);
        }
    }

    /// <summary>Steps the fewest frames that last <paramref name="seconds"/> of real time.</summary>
    public void Run(float seconds) => Step((int)Math.Ceiling((seconds - Clock.Tolerance) / FrameTime));

    /// <summary>Steps until the condition holds, and returns the real seconds that took.</summary>
    /// <exception cref="TimeoutException">It did not hold within <paramref name="limit"/> seconds.</exception>
    public float RunUntil(Func<bool> condition, float limit = 60)
    {
        var start = Clock.ExactUnscaledTime;
        while (!condition())
        {
            if (Clock.ExactUnscaledTime - start > limit)
            {
                throw new TimeoutException($"The condition did not hold within {limit} s.");
            }

            Step();
        }

        return (float)(Clock.ExactUnscaledTime - start);
    }

    /// <summary>Moves the pointer to a screen position and steps one frame.</summary>
    public void MovePointer(Vector2 position)
    {
        Input.Post(InputEvent.PointerMoved(position));
        Step();
    }

    /// <summary>Moves the pointer to a screen position, then clicks there within a second frame.</summary>
    public void Click(Vector2 position)
    {
        MovePointer(position);
        Tap(KeyCode.Mouse0);
    }

    /// <summary>Presses and releases a key or mouse button within one frame.</summary>
    public void Tap(KeyCode key)
    {
        Input.Post(InputEvent.KeyDown(key));
        Input.Post(InputEvent.KeyUp(key));
        Step();
    }

    public void Dispose() => run.Dispose();
}
