namespace PillDuel.Content;

/// <summary>What heartbeats and deaths do to the picture.</summary>
internal static class ScreenFeedback
{
    public static void Build(SceneObject parent, PostEffects effects)
    {
        var holder = parent.Child("Screen Feedback");
        holder.Add(
            new PostProcessingManager
            {
                _deathFeedback = holder.Feedback(
                    "Death",
                    FeedbackStep.Along(0, Curve.Smooth((0, 0), (1, 1), (2, 1), (3, 0)), fade => effects.Fade = fade)
                ),
                _lastDeathFeedback = holder.Feedback(
                    "Last Death",
                    FeedbackStep.Over(0, 1.4f, fade => effects.Fade = fade)
                ),
                _endScene = new SceneReference(PillDuelGame.EndSceneName),
                _heartbeatFeedback = Heartbeat(holder, effects, strength: 1),
                _enemyHeartbeatFeedback = Heartbeat(holder, effects, strength: 0.3f),
            }
        );
    }

    private static FeedbackPlayer Heartbeat(SceneObject holder, PostEffects effects, float strength) =>
        holder.Feedback(
            "Heartbeat",
            FeedbackStep.Along(
                0,
                Curve.Smooth((0, 0), (0.1f, 1), (0.8f, 0)),
                pulse => effects.ColourSplit = pulse * strength
            )
        );
}
