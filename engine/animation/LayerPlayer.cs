/*
 * Turns a layer's states into a pose, with one playhead for the current state and, during a blend,
 * a second for the state coming in. Each frame needs Advance before Sample: Advance takes a
 * waiting jump, starts at most one transition, moves the playheads while raising their events, and
 * ends a blend that has run its time. Sample then writes the outcome over the pose it is given.
 * Play cuts any blend short, at once or in the next Advance.
 */
namespace Engine;

/// <summary>Plays one layer of a controller for one animator.</summary>
internal sealed class LayerPlayer(Animator animator, AnimatorLayer layer, Rig rig)
{
    private readonly LocalPose[] _incoming = new LocalPose[rig.RestPose.Length];
    /// <summary>
    /// The pose as last sampled, layers beneath included. It stays frozen for as long as a blend
    /// starts from it.
    /// </summary>
    private readonly LocalPose[] _lastShown = [.. rig.RestPose];

    /// <summary>Where to go before playing on. A jump that the layer's own notices ask for waits here for the next frame.</summary>
    private Playhead? _jump = new Playhead(layer.States[0], 0);

    private bool _isNotifying;
    private Playhead? _current;
    private Playhead? _next;
    private float _blendSeconds;
    private float _blendElapsed;

    /// <summary>A blend that cuts into another starts from the pose that was showing, held still.</summary>
    private bool _blendsFromLastShown;

    /// <summary>
    /// Before the first jump is taken there is no playhead, so the first state is reported at its
    /// start.
    /// </summary>
    public PlayingState Current => _current?.Playing ?? new PlayingState(layer.States[0], 0);

    public PlayingState Next => _next?.Playing ?? default;

    public float TransitionProgress => _next is null ? 0 : Scalar.InverseLerp(0, _blendSeconds, _blendElapsed);

    public void Play(string stateName, float normalisedTime)
    {
        var target =
            layer.States.FirstOrDefault(state => state.Name == stateName)
            ?? throw new ArgumentException($"No animator state with name: {stateName}", nameof(stateName));
        _jump = new Playhead(target, normalisedTime * target.Duration);
        // A notice returns into a method that may be about to assign the playheads, which would
        // overwrite a jump taken here.
        if (!_isNotifying)
        {
            TakeJump();
        }
    }

    public void Advance(float seconds)
    {
        TakeJump();
        // During a blend only the incoming state's transitions are tried. One of the two playheads
        // exists, because the first TakeJump enters a state.
        var leading = (_next ?? _current)!.Value.Playing;
        if (leading.State!.TakeTransition(animator, leading.NormalisedTime) is { } transition)
        {
            Begin(transition);
        }

        _current = Advance(_current, seconds);
        _next = Advance(_next, seconds);
        _blendElapsed += seconds;
        // The frame that begins a blend counts towards it, so a blend of 0 seconds ends here
        // before it is ever sampled.
        if (_next is not null && _blendElapsed >= _blendSeconds)
        {
            FinishBlend();
        }
    }

    /// <summary>Lays this layer over the pose of the layers beneath.</summary>
    public void Sample(Span<LocalPose> pose)
    {
        if (_next is { } next)
        {
            // Both states build on the pose beneath, so it is copied before the current state
            // writes over it.
            pose.CopyTo(_incoming);
            Sample(next, _incoming);
        }

        if (_blendsFromLastShown)
        {
            _lastShown.CopyTo(pose);
        }
        else
        {
            Sample(_current!.Value, pose);
        }

        if (_next is not null)
        {
            BlendIn(pose, TransitionProgress);
        }

        // Storing the result of a blend from the frozen pose would shift that blend's own starting
        // point in every frame.
        if (!_blendsFromLastShown)
        {
            pose.CopyTo(_lastShown);
        }
    }

    private void Sample(Playhead playhead, Span<LocalPose> pose) =>
        rig.Sample(playhead.State.Clip, playhead.Played, pose, layer.IsAdditive);

    private void BlendIn(Span<LocalPose> pose, float progress)
    {
        var weight = Scalar.SmoothStep(0, 1, progress);
        for (var bone = 0; bone < pose.Length; bone++)
        {
            pose[bone] = LocalPose.Blend(pose[bone], _incoming[bone], weight);
        }
    }

    private void TakeJump()
    {
        if (_jump is { } jump)
        {
            // Cleared before the notices go out, so that a Play called from OnExit or OnEnter is
            // kept for the next frame.
            _jump = null;
            Exit(_current);
            Exit(_next);
            (_current, _next, _blendsFromLastShown) = (Enter(jump), null, false);
        }
    }

    private void Begin(AnimatorTransition transition)
    {
        if (_next is not null)
        {
            // Here _lastShown is the start of the old blend, not what was showing. The last frame
            // is rebuilt from _incoming and the old progress, so this must come before the blend
            // times are reset.
            if (_blendsFromLastShown)
            {
                BlendIn(_lastShown, TransitionProgress);
            }

            FinishBlend();
            _blendsFromLastShown = true;
        }

        var target = transition.Target;
        var offset = target.OffsetParameter is { } parameter ? animator.GetFloat(parameter) : 0;
        // The offset is a share of the state's length: 0.25 into a 2-second state starts it at 0.5
        // seconds.
        _next = Enter(new Playhead(target, offset * target.Duration));
        (_blendSeconds, _blendElapsed) = (transition.Seconds, 0);
    }

    private void FinishBlend()
    {
        Exit(_current);
        (_current, _next, _blendsFromLastShown) = (_next, null, false);
    }

    private Playhead Enter(Playhead playhead)
    {
        Tell(playhead.State, static (behaviour, animator) => behaviour.OnEnter(animator));
        return playhead;
    }

    private void Exit(Playhead? playhead)
    {
        if (playhead is { State: var state })
        {
            Tell(state, static (behaviour, animator) => behaviour.OnExit(animator));
        }
    }

    private Playhead? Advance(Playhead? playhead, float seconds)
    {
        if (playhead is not var (state, played))
        {
            return null;
        }

        // The range leaves out its end, where the next frame's begins, so an event on the border
        // is raised once.
        Notify(
            (state.Clip, From: played, To: played + seconds),
            static (passed, animator) => passed.Clip?.RaiseEvents(passed.From, passed.To, animator.SceneObject)
        );
        Tell(state, static (behaviour, animator) => behaviour.OnStay(animator));
        return new Playhead(state, played + seconds);
    }

    private void Tell(AnimatorState state, Action<StateBehaviour, Animator> notice)
    {
        for (var index = 0; index < state.Behaviours.Count; index++)
        {
            Notify(state.Behaviours[index], notice);
        }
    }

    /// <summary>Calls into the game. Were a failure to stop the layer, the same call would be due again in every frame.</summary>
    private void Notify<T>(T subject, Action<T, Animator> notice)
    {
        _isNotifying = true;
        try
        {
            notice(subject, animator);
        }
        catch (Exception exception)
        {
            Log.Failure(animator, "An event or state behaviour", exception);
        }

        _isNotifying = false;
    }

    private readonly record struct Playhead(AnimatorState State, double Played)
    {
        /// <summary>
        /// The time played is not wrapped, so this grows past 1 with each loop: 5 seconds into a
        /// 2-second clip gives 2.5, and an exit time can count loops.
        /// </summary>
        public PlayingState Playing => new(State, (float)(Played / State.Duration));
    }
}
