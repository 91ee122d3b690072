using System.Collections;

namespace PillDuel;

/// <summary>The full-screen feedback of heartbeats and deaths.</summary>
internal sealed class PostProcessingManager : SingletonBehaviour<PostProcessingManager>
{
    private const float LastDeathSeconds = 1.5f;

    [Serialised]
    internal required FeedbackPlayer _deathFeedback;

    [Serialised]
    internal required FeedbackPlayer _lastDeathFeedback;

    [Serialised]
    internal required SceneReference _endScene;

    [Serialised]
    internal required FeedbackPlayer _heartbeatFeedback;

    [Serialised]
    internal required FeedbackPlayer _enemyHeartbeatFeedback;

    public void HeartbeatVolume(bool isPlayer) => (isPlayer ? _heartbeatFeedback : _enemyHeartbeatFeedback).Play();

    /// <summary>Plays a death. The last one ends the match by loading the end scene.</summary>
    public IEnumerator DeathVolume(bool isLastDeath)
    {
        if (!isLastDeath)
        {
            yield return _deathFeedback.PlayThrough();
            yield break;
        }

        _lastDeathFeedback.Play();
        yield return new WaitSeconds(LastDeathSeconds);
        _endScene.Load();
    }
}
