namespace Engine;

/// <summary>
/// The engine's time, in seconds. It moves only at the start of a frame, by what the host says has passed, so the
/// same frame times replay the same game.
/// </summary>
public static class Clock
{
    /// <summary>Absorbs the rounding of summed frame times, so that 15 frames of 1/60 s make a quarter second.</summary>
    internal const double Tolerance = 1e-5;

    private static State Now => PerRun<State>.Value;

    /// <summary>The game time that this frame covers; inside a fixed step, the length of the step.</summary>
    public static float DeltaTime => Now.IsInFixedStep ? FixedDeltaTime : Now.DeltaTime;

    /// <summary>The real time that this frame covers, neither scaled nor capped.</summary>
    public static float UnscaledDeltaTime => Now.UnscaledDeltaTime;

    /// <summary>Game time since the start of the run.</summary>
    public static float Time => (float)Now.Time;

    /// <summary>Real time from the start of the run to the start of this frame.</summary>
    public static float UnscaledTime => (float)Now.UnscaledTime;

    /// <summary>The number of the current frame, from 1; 0 during start-up.</summary>
    public static int FrameCount => Now.FrameCount;

    /// <summary>How fast game time runs from the next frame on: 1 is real time, 0 stops it.</summary>
    public static float TimeScale
    {
        get => Now.TimeScale;
        set => Now.TimeScale = value == 0 ? 0 : Positive(value, nameof(TimeScale));
    }

    /// <summary>The length of a physics step, 1/60 s by default.</summary>
    public static float FixedDeltaTime
    {
        get => Now.FixedDeltaTime;
        set => Now.FixedDeltaTime = Positive(value, nameof(FixedDeltaTime));
    }

    /// <summary>The most real time that one frame turns into game time, 1/3 s by default.</summary>
    public static float MaximumDeltaTime
    {
        get => Now.MaximumDeltaTime;
        set => Now.MaximumDeltaTime = Positive(value, nameof(MaximumDeltaTime));
    }

    /// <summary>How far game time has run past the last fixed step, as a fraction of a step.</summary>
    public static float FixedStepFraction => Scalar.Clamp01((float)(Now.Unstepped / FixedDeltaTime));

    internal static double ExactTime => Now.Time;

    internal static double ExactUnscaledTime => Now.UnscaledTime;

    internal static void Advance(float realSeconds)
    {
        var now = Now;
        now.FrameCount++;
        now.UnscaledDeltaTime = realSeconds;
        now.UnscaledTime += realSeconds;
        now.DeltaTime = MathF.Min(realSeconds, now.MaximumDeltaTime) * now.TimeScale;
        now.Time += now.DeltaTime;
        now.Unstepped += now.DeltaTime;
    }

    /// <summary>Enters the next fixed step when game time has run far enough for one.</summary>
    internal static bool TryEnterFixedStep()
    {
        var now = Now;
        now.IsInFixedStep = now.Unstepped + Tolerance >= now.FixedDeltaTime;
        if (now.IsInFixedStep)
        {
            now.Unstepped -= now.FixedDeltaTime;
        }

        return now.IsInFixedStep;
    }

    private static float Positive(float value, string setting) =>
        float.IsFinite(value) && value > 0
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, $"{setting} cannot take this value.");

    private sealed class State
    {
        public int FrameCount;
        public double Time;
        public double UnscaledTime;
        public double Unstepped;
        public float DeltaTime;
        public float UnscaledDeltaTime;
        public float TimeScale = 1;
        public float FixedDeltaTime = 1f / 60;
        public float MaximumDeltaTime = 1f / 3;
        public bool IsInFixedStep;
    }
}
