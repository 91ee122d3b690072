namespace Engine;

/// <summary>
/// Movement over time for the transforms below an animator, each named by its path from there. The functions take the
/// seconds since the start of the clip and give local values.
/// </summary>
public sealed class AnimationClip : DataAsset
{
    private readonly List<AnimationTrack> _tracks = [];
    private readonly List<(float Time, Action<SceneObject> Call)> _events = [];

    public AnimationClip(string name, float duration)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        Name = name;
        Duration = duration;
    }

    public float Duration { get; }

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool IsLooping { get; init; }

    internal IReadOnlyList<AnimationTrack> Tracks => _tracks;

    public AnimationClip Move(string path, Func<float, Vector3> position) => With(new(path) { Position = position });

    public AnimationClip Turn(string path, Func<float, Quaternion> rotation) => With(new(path) { Rotation = rotation });

    public AnimationClip Scale(string path, Func<float, Vector3> scale) => With(new(path) { Scale = scale });

    /// <summary>Adds an event: a call, with the animated object, each time the clip passes <paramref name="time"/>.</summary>
    public AnimationClip At(float time, Action<SceneObject> call)
    {
        _events.Add((time, call));
        return this;
    }

    /// <summary>Where in the clip it is after playing for so many seconds.</summary>
    internal float Wrap(double played) => (float)(IsLooping ? played % Duration : Math.Min(played, Duration));

    /// <summary>Raises the events from <paramref name="from"/> up to, but not including, <paramref name="to"/>.</summary>
    internal void RaiseEvents(double from, double to, SceneObject animated)
    {
        foreach (var (time, call) in _events)
        {
            var next = IsLooping ? time + Math.Ceiling((from - time) / Duration) * Duration : time;
            if (next >= from && next < to)
            {
                call(animated);
            }
        }
    }

    private AnimationClip With(AnimationTrack track)
    {
        _tracks.Add(track);
        return this;
    }
}

internal sealed record AnimationTrack(string Path)
{
    public Func<float, Vector3>? Position { get; init; }

    public Func<float, Quaternion>? Rotation { get; init; }

    public Func<float, Vector3>? Scale { get; init; }
}
