namespace PillDuel.Content;

/// <summary>A shot of the item in use. The rules have already pointed the camera at the item's origin.</summary>
/// <param name="Aim">The middle of the picture, in metres from that origin.</param>
/// <param name="Pitch">Degrees below the horizontal.</param>
/// <param name="Yaw">Degrees to the right of the player's own heading.</param>
internal sealed record CloseUp(Vector3 Aim, float Pitch, float Yaw, float Distance)
{
    private const float FieldOfView = 34;
    private const int AboveTheViews = 2;
    private const int BelowTheViews = -1;

    private static VirtualCamera Camera => CameraManager.Instance._useItemCamera;

    public static void End() => Camera.Priority = BelowTheViews;

    public void Begin()
    {
        Camera.Transform.Rotation = Quaternion.FromEuler(Pitch, Yaw, 0);
        (Camera.FieldOfView, Camera.Priority) = (FieldOfView, AboveTheViews);
        Frame(Aim);
    }

    /// <summary>Shakes the picture up and down, less and less.</summary>
    public FeedbackStep Jolt(float time, float metres) =>
        FeedbackStep.Over(
            time,
            0.3f,
            progress => Frame(Aim + Vector3.Up * (metres * (1 - progress) * float.CosPi(5 * progress)))
        );

    /// <summary>The rules choose the camera's distance, so the offset makes up the difference.</summary>
    private void Frame(Vector3 aim) =>
        Camera.TargetOffset = aim + Camera.Transform.Forward * (Camera.Distance - Distance);
}
