/*
 * Sets a scene's resting picture and builds the feedbacks that distort it for heartbeats and
 * deaths. Grade adds the PostEffects. Build takes such an object and gives a PostProcessingManager
 * its feedback players, whose steps write straight into that one object. The steps set values
 * outright and add nothing up, so where two run at once the later write wins.
 */
namespace PillDuel.Content;

/// <summary>How the picture is graded, and what heartbeats and deaths do to it.</summary>
internal static class ScreenFeedback
{
    /// <summary>
    /// Shared by Grade and Narrow, so that an amount of 0 gives back the very vignette the scene
    /// started with.
    /// </summary>
    private const float RestingVignette = 0.3f;

    private static readonly Colour _blood = Colour.FromHex(0x1C0206);

    /// <summary>Two beats of one pulse, a third of a second apart so that they are no flicker.</summary>
    private static readonly Curve _pulse = Curve.Smooth((0, 0), (0.08f, 1), (0.26f, 0.4f), (0.42f, 0.65f), (0.9f, 0));

    /// <summary>Gives a scene its resting look, which fades in from black.</summary>
    public static PostEffects Grade(SceneObject room)
    {
        room.AddComponent<FadeIn>();
        return room.Add(
            new PostEffects
            {
                Exposure = 1.1f,
                Vignette = RestingVignette,
                Grain = 0.2f,
                Bloom = 0.35f,
                Fade = 1,
            }
        );
    }

    public static void Build(SceneObject parent, PostEffects effects)
    {
        var holder = parent.Child("Screen Feedback");
        // The curves of the ordinary death return to 0, at 3.5 s for the colour and 3.2 s for the
        // darkness. Those of the last death end at 1, and so leave the picture drained and black.
        holder.Add(
            new PostProcessingManager
            {
                _deathFeedback = holder.Feedback(
                    "Death",
                    Draining(effects, Curve.Smooth((0, 0), (0.6f, 1), (2.5f, 1), (3.5f, 0))),
                    Fading(
                        effects,
                        Curve.Smooth((0, 0), (0.5f, 0.1f), (1.2f, 1), (2, 1), (2.4f, 0.4f), (2.7f, 0.7f), (3.2f, 0))
                    )
                ),
                _lastDeathFeedback = holder.Feedback(
                    "Last Death",
                    Draining(effects, Curve.Smooth((0, 0), (0.7f, 1))),
                    Fading(effects, Curve.Smooth((0, 0), (0.4f, 0.1f), (1.4f, 1)))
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
                _pulse,
                pulse =>
                {
                    // At the pulse's peak a strength of 1 gives a vignette of 0.3 + 0.7 * 0.36 =
                    // 0.552, and a strength of 0.3 one of about 0.376.
                    Narrow(effects, 0.36f * pulse * strength);
                    // Mixed afresh from black each time, so the pulse's closing 0 leaves no red
                    // behind.
                    effects.VignetteColour = Colour.Lerp(Colour.Black, _blood, pulse * strength);
                }
            )
        );

    private static FeedbackStep Draining(PostEffects effects, Curve depth) =>
        FeedbackStep.Along(
            0,
            depth,
            drained =>
            {
                // Fully drained, the vignette is 0.3 + 0.7 * 0.8 = 0.86.
                Narrow(effects, 0.8f * drained);
                effects.Saturation = 1 - drained;
            }
        );

    /// <summary>
    /// Writes the same Fade that Grade starts at 1, where 1 is black and 0 is clear.
    /// </summary>
    private static FeedbackStep Fading(PostEffects effects, Curve darkness) =>
        FeedbackStep.Along(0, darkness, fade => effects.Fade = fade);

    /// <summary>Tunnel vision, from 0 to 1: the edges close in and their colours part.</summary>
    private static void Narrow(PostEffects effects, float amount) =>
        (effects.Vignette, effects.ColourSplit) = (Scalar.Lerp(RestingVignette, 1, amount), amount);
}
