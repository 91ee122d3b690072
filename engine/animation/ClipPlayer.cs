/*
 * Moves the transforms named by a single clip: Play binds them in a fresh Rig, and each OnAnimate
 * advances the time, applies the sampled pose and raises the events passed.
 */
namespace Engine;

/// <summary>Plays one clip in game time, without states or blending.</summary>
public sealed class ClipPlayer : Behaviour
{
    private (AnimationClip Clip, Rig Rig)? _playing;
    private double _played;

    public bool IsPlaying => _playing is not null;

    public void Play(AnimationClip clip) => (_playing, _played) = ((clip, new Rig(Transform, [clip])), 0);

    public void Stop() => _playing = null;

    protected override void OnAnimate()
    {
        if (_playing is not var (clip, rig))
        {
            return;
        }

        var before = _played;
        _played += Clock.DeltaTime;
        rig.Sample(clip, _played, rig.RestPose);
        rig.Apply(rig.RestPose);
        // Stopping comes before the events, so a handler that calls Play starts a clip that is not
        // cancelled here.
        if (!clip.IsLooping && _played > clip.Duration)
        {
            Stop();
        }

        clip.RaiseEvents(before, before + Clock.DeltaTime, SceneObject);
    }

    protected override void OnDisable() => Stop();
}
