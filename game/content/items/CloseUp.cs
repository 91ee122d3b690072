namespace PillDuel.Content;

/// <summary>A shot of the item in use. The rules have already pointed the camera at the item's origin.</summary>
/// <param name="Aim">The middle of the picture, in metres from that origin.</param>
/// <param name="Pitch">Degrees below the horizontal.</param>
/// <param name="Yaw">Degrees to the right of the player's own heading.</param>
/// <param name="Fill">The intensity of the light that the shot brings to the edges of the table, which the lamp leaves dim.</param>
internal sealed record CloseUp(Vector3 Aim, float Pitch, float Yaw, float Distance, float Fill = 0)
{
    private const float FieldOfView = 34;
    private const int AboveTheViews = 2;
    private const int BelowTheViews = -1;
    private const float FadeSeconds = 0.6f;

    /// <summary>From the middle of the picture, as the camera is turned.</summary>
    private static readonly Vector3 _fillPlace = new(-0.2f, 0.12f, -0.4f);

    private static readonly CloseUp _playersMachine = new(
        new(0, 0.08f, -0.015f),
        Pitch: 26,
        Yaw: -24,
        Distance: 0.46f,
        Fill: 0.11f
    );
    private static readonly CloseUp _opponentsMachine = new(
        new(-0.06f, 0.16f, 0),
        Pitch: 9,
        Yaw: -30,
        Distance: 0.8f,
        Fill: 0.08f
    );

    private static VirtualCamera Camera => CameraManager.Instance._useItemCamera;

    /// <summary>The shot of a machine that works where it was taken up. The opponent is seen behind his.</summary>
    public static CloseUp OfMachine(Unit user) => user.IsPlayer ? _playersMachine : _opponentsMachine;

    public static void End() => Camera.Priority = BelowTheViews;

    /// <param name="seconds">How long it will be until <see cref="End"/>.</param>
    public void Begin(float seconds)
    {
        Camera.Transform.Rotation = Quaternion.FromEuler(Pitch, Yaw, 0);
        (Camera.FieldOfView, Camera.Priority) = (FieldOfView, AboveTheViews);
        Frame(Aim);
        if (Fill > 0 && Camera.Follow is { } item)
        {
            LightUp(item.Position + Aim + Camera.Transform.Rotation * _fillPlace, seconds);
        }
    }

    /// <summary>Shakes the picture up and down, less and less.</summary>
    public FeedbackStep Jolt(float time, float metres) =>
        FeedbackStep.Over(
            time,
            0.3f,
            progress => Frame(Aim + Vector3.Up * (metres * (1 - progress) * float.CosPi(5 * progress)))
        );

    private void LightUp(Vector3 from, float seconds)
    {
        var lamp = new SceneObject("Close-Up Light");
        lamp.Transform.Position = from;
        var light = lamp.Add(
            new Light
            {
                Colour = Colour.FromHex(0xFFE8C8),
                Intensity = 0,
                Range = 1,
            }
        );
        var level = Curve.Smooth((0, 0), (FadeSeconds, Fill), (seconds, Fill), (seconds + FadeSeconds, 0));
        lamp.PlayAndVanish(FeedbackStep.Along(0, level, intensity => light.Intensity = intensity));
    }

    /// <summary>The rules choose the camera's distance, so the offset makes up the difference.</summary>
    private void Frame(Vector3 aim) =>
        Camera.TargetOffset = aim + Camera.Transform.Forward * (Camera.Distance - Distance);
}
