namespace Engine;

/// <summary>
/// One effect on the timeline of a <see cref="FeedbackPlayer"/>, in seconds from its start. When the player is
/// copied, whatever the step's delegate calls or has captured inside the copied hierarchy is pointed at the copy.
/// </summary>
[Serializable]
public sealed class FeedbackStep
{
    private readonly Action<float> _apply;

    private FeedbackStep(float start, float duration, Action<float> apply)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(start);
        ArgumentOutOfRangeException.ThrowIfNegative(duration);
        (Start, End, _apply) = (start, start + duration, apply);
    }

    public float Start { get; }

    public float End { get; }

    /// <summary>Makes a call, exactly once however long the frames are.</summary>
    public static FeedbackStep At(float time, Action call) => new(time, 0, _ => call());

    /// <summary>Hands over its progress from 0 to 1 each frame. The last value is always exactly 1.</summary>
    public static FeedbackStep Over(float start, float duration, Action<float> progress) =>
        new(start, duration, progress);

    /// <summary>Hands over the value of a curve each frame, for as long as the curve lasts.</summary>
    public static FeedbackStep Along(float start, Curve curve, Action<float> value) =>
        new(start, curve.Duration, progress => value(curve.Evaluate(progress * curve.Duration)));

    /// <summary>Does what falls after <paramref name="before"/> and up to <paramref name="now"/>.</summary>
    internal void Apply(float before, float now)
    {
        if (Start <= now && End > before)
        {
            _apply(now >= End ? 1 : (now - Start) / (End - Start));
        }
    }
}
