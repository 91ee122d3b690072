namespace PillDuel.Content;

/// <summary>A local posture to be reached at a time, and how the move towards it is eased.</summary>
internal readonly record struct Beat(float Time, Posture Posture, EasingType Easing = EasingType.SineInOut);

/// <summary>The steps that the props' sequences are written in.</summary>
internal static class Choreography
{
    /// <summary>Moves from the first beat through the others.</summary>
    public static IEnumerable<FeedbackStep> Through(this Transform moved, params Beat[] beats) =>
        beats.Zip(
            beats.Skip(1),
            (from, to) =>
                FeedbackStep.Over(
                    from.Time,
                    to.Time - from.Time,
                    progress => Posture.Blend(from.Posture, to.Posture, Easing.Ease(progress, to.Easing)).ApplyTo(moved)
                )
        );

    /// <summary>Swings to either side of no rotation, swelling and dying away.</summary>
    /// <param name="degrees">The Euler angles of the widest swing.</param>
    public static FeedbackStep Shake(this Transform moved, float start, float duration, Vector3 degrees, int swings) =>
        FeedbackStep.Over(
            start,
            duration,
            progress => moved.LocalEulerAngles = degrees * (float.SinPi(progress) * float.SinPi(2 * swings * progress))
        );

    /// <summary>Plays the steps on an object that exists only for them, and then destroys it.</summary>
    public static void PlayAndVanish(this SceneObject effect, params FeedbackStep[] steps) =>
        effect
            .Add(
                new FeedbackPlayer { Steps = [.. steps, FeedbackStep.At(steps.Max(step => step.End), effect.Destroy)] }
            )
            .Play();
}
