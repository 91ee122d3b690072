namespace PillDuel.Content;

/// <summary>
/// Hides the jumps of its parent, which the rules move and rescale at once: its object flies after it in an arc from
/// where it was last seen. At first it grows out of nothing.
/// </summary>
internal sealed class Glide : Script
{
    private const float ShortestJump = 0.05f;
    private const float SmallestRescale = 0.2f;

    /// <summary>A move is a jump only if it is this many times faster than that of the frame before.</summary>
    private const float Suddenness = 3;

    /// <summary>The height of the arc, as a share of the distance.</summary>
    private const float Arch = 0.3f;

    [Serialised]
    internal float _seconds;

    [Serialised]
    internal Action? _jumped;

    [Serialised]
    internal Action? _landed;

    private Posture? _lastTarget;
    private Posture _shown;
    private float _speed;
    private Flight? _flight;
    private float _flown;

    /// <summary>After the rules, which also move things in their late updates.</summary>
    public override int ExecutionOrder => 100;

    private bool IsTumbling => Transform.Parent!.GetComponent<RigidBody>() is { IsKinematic: false };

    /// <summary>Starts a flight from a posture in the world.</summary>
    /// <param name="height">How far the arc rises above the straight line.</param>
    public void Launch(Posture from, float height, float seconds) =>
        (_flight, _flown) = (new(from, height, seconds), 0);

    protected override void OnLateUpdate()
    {
        var parent = Transform.Parent!;
        var target = Posture.InWorld(parent);
        WatchForJump(target);
        _lastTarget = _shown = target;
        if (_flight is not var (from, height, seconds))
        {
            return;
        }

        _flown += Clock.DeltaTime;
        var progress = Scalar.SmoothStep(0, 1, _flown / seconds);
        _shown = Posture.Blend(from, target, progress);
        _shown = _shown with { Position = _shown.Position + Vector3.Up * (height * float.SinPi(_flown / seconds)) };
        if (_flown < seconds)
        {
            _shown.Under(parent).ApplyTo(Transform);
            return;
        }

        (_flight, _shown) = (null, target);
        Posture.Neutral.ApplyTo(Transform);
        if (height > 0)
        {
            _landed?.Invoke();
        }
    }

    private void WatchForJump(Posture target)
    {
        if (_lastTarget is not { } last)
        {
            _flight ??= new(target with { Scale = 0 }, Height: 0, _seconds);
            return;
        }

        var moved = Vector3.Distance(last.Position, target.Position);
        var hasJumped = moved > ShortestJump + Suddenness * _speed * Clock.DeltaTime && !IsTumbling;
        if (hasJumped || MathF.Abs(target.Scale - last.Scale) > SmallestRescale)
        {
            Launch(_shown, Arch * moved, _seconds);
            _jumped?.Invoke();
        }

        _speed = hasJumped || Clock.DeltaTime == 0 ? 0 : moved / Clock.DeltaTime;
    }

    private readonly record struct Flight(Posture From, float Height, float Seconds);
}
