namespace Engine;

/// <summary>Moves the camera of its object to the virtual camera with the highest priority, blending in game time.</summary>
public sealed class CameraDirector : Behaviour
{
    private Shot _shown;
    private Shot _blendFrom;
    private float _blendLeft;

    [field: Serialised]
    public float BlendSeconds { get; set; } = 1;

    /// <summary>On a screen narrower than this, the view grows taller so as to lose nothing at its sides.</summary>
    [field: Serialised]
    public float MinimumAspect { get; set; }

    /// <summary>The virtual camera that is showing or being blended to. It keeps its place against equal priorities.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => _blendLeft > 0;

    /// <summary>Late, so that the targets have already moved.</summary>
    public override int ExecutionOrder => 1000;

    protected override void OnLateUpdate()
    {
        if (Choose() is not { } best || GetComponent<Camera>() is not { } camera)
        {
            return;
        }

        if (best != Live)
        {
            (_blendFrom, _blendLeft) = (_shown, Live is null ? 0 : BlendSeconds);
            Live = best;
        }

        best.Compose();
        _blendLeft -= Clock.DeltaTime;
        var wanted = new Shot(best.Transform.Position, best.Transform.Rotation, best.FieldOfView);
        _shown = IsBlending
            ? Shot.Blend(_blendFrom, wanted, Scalar.SmoothStep(1, 0, _blendLeft / BlendSeconds))
            : wanted;

        Transform.SetPositionAndRotation(_shown.Position, _shown.Rotation);
        camera.FieldOfView = Widen(_shown.FieldOfView, MathF.Max(1, MinimumAspect / camera.Aspect));
    }

    private static float Widen(float fieldOfView, float factor) =>
        2 * MathF.Atan(MathF.Tan(fieldOfView / 2 * Scalar.DegToRad) * factor) * Scalar.RadToDeg;

    private VirtualCamera? Choose()
    {
        var best = Live is { IsActiveAndEnabled: true } ? Live : null;
        foreach (var candidate in VirtualCamera.Running)
        {
            if (best is null || candidate.Priority > best.Priority)
            {
                best = candidate;
            }
        }

        return best;
    }

    private readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public static Shot Blend(Shot from, Shot to, float weight) =>
            new(
                Vector3.Lerp(from.Position, to.Position, weight),
                Quaternion.Slerp(from.Rotation, to.Rotation, weight),
                Scalar.Lerp(from.FieldOfView, to.FieldOfView, weight)
            );
    }
}
