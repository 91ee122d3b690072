namespace Aurolith;

// Where the sound is. Playing only marks the instance: the audio starts at its next update.
public abstract partial class SoundInstance
{
    public enum PositionMode
    {
        /// <summary>Heard the same everywhere.</summary>
        TwoDimensional,
        FixedPosition,

        /// <summary>Moves with a transform, and stops when that is destroyed.</summary>
        FollowingTransform,
    }

    /// <summary>Plays in the given mode, with whichever of the other two arguments that mode needs.</summary>
    public void Play(PositionMode mode, Transform? followTransform, Vector3 position)
    {
        switch (mode)
        {
            case PositionMode.TwoDimensional:
                Play2D();
                break;
            case PositionMode.FixedPosition:
                Play3D(position);
                break;
            case PositionMode.FollowingTransform:
                Play3D(followTransform);
                break;
        }
    }

    public void Play2D()
    {
        SetPositionMode2D();
        _state = State.Playing;
    }

    public void Play3D(Vector3 position)
    {
        SetPositionModeFixed(position);
        _state = State.Playing;
    }

    public void Play3D(Transform? followTransform)
    {
        SetPositionModeFollow(followTransform);
        _state = State.Playing;
    }

    public virtual SoundInstance SetPositionModeFixed(Vector3 position)
    {
        _positionMode = PositionMode.FixedPosition;
        Transform.Position = position;
        return this;
    }

    public virtual SoundInstance SetPositionModeFollow(Transform? followTransform)
    {
        _positionMode = PositionMode.FollowingTransform;
        _followTransform = followTransform;
        return this;
    }

    public virtual SoundInstance SetPositionMode2D()
    {
        _positionMode = PositionMode.TwoDimensional;
        return this;
    }

    public override string ToString() =>
        _positionMode switch
        {
            PositionMode.TwoDimensional => "Position: 2D",
            PositionMode.FixedPosition => $"Position: {Transform.Position}",
            PositionMode.FollowingTransform => $"Following: {_followTransform?.Name}",
            var mode => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
        };

    /// <summary>Moves onto the followed transform, if there is one, or stops if that has been destroyed.</summary>
    private protected void Follow()
    {
        if (_positionMode != PositionMode.FollowingTransform)
        {
            return;
        }

        if (_followTransform.IsAlive)
        {
            Transform.Position = _followTransform!.Position;
        }
        else
        {
            StopAndDestroy();
        }
    }
}
