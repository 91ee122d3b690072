namespace Engine;

/// <summary>Plays an authored sequence of effects in game time. Steps that fall in one frame run in the order of their starts.</summary>
public sealed class FeedbackPlayer : Behaviour
{
    [Serialised]
    private FeedbackStep[] _steps = [];

    private double _startTime;
    private float _playedUpTo;
    private int _plays;

    public IReadOnlyList<FeedbackStep> Steps
    {
        get => _steps;
        set
        {
            _steps = [.. value.OrderBy(step => step.Start)];
            Duration = value.Select(step => step.End).DefaultIfEmpty().Max();
        }
    }

    /// <summary>The end of the last step, in seconds.</summary>
    [field: Serialised]
    public float Duration { get; private set; }

    /// <summary>True from <see cref="Play"/> until the frame of the last step, or until the player is switched off or destroyed.</summary>
    public bool IsPlaying
    {
        get => field && CanPlay;
        private set;
    }

    /// <summary>Already true while others that were loaded with the player are waking ahead of it.</summary>
    private bool CanPlay => Enabled && !IsDestroyed && SceneObject.IsActiveInHierarchy;

    /// <summary>Starts the sequence from its beginning. A player that is switched off or inactive plays nothing.</summary>
    public void Play()
    {
        IsPlaying = CanPlay;
        _startTime = Clock.ExactTime;
        _playedUpTo = float.NegativeInfinity;
        _plays++;
    }

    /// <summary>Plays the sequence, and returns a wait that lasts until it has stopped.</summary>
    public CustomWait PlayThrough()
    {
        Play();
        return new WaitWhile(() => IsPlaying);
    }

    /// <summary>Leaves everything as it is now; the remaining steps do not run.</summary>
    public void Stop()
    {
        IsPlaying = false;
        _plays++;
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying)
        {
            return;
        }

        var before = _playedUpTo;
        var now = _playedUpTo = (float)(Clock.ExactTime - _startTime + Clock.Tolerance);
        IsPlaying = now < Duration;

        // A step may stop or restart its own player.
        var play = _plays;
        for (var index = 0; index < _steps.Length && play == _plays; index++)
        {
            try
            {
                _steps[index].Apply(before, now);
            }
            catch (Exception exception)
            {
                // The game may be waiting for a call that a later step makes.
                Log.Failure(this, "A step", exception);
            }
        }
    }

    protected override void OnDisable() => Stop();
}
