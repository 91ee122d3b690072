namespace Engine;

/// <summary>
/// A point of view that looks along its transform's forward axis and fills the screen. In screen points (pixels) and
/// viewport points (0 to 1), both from the bottom left, Z is the distance in front of the camera.
/// </summary>
public sealed partial class Camera : Behaviour
{
    /// <summary>The first running camera that is marked as main, or null.</summary>
    public static Camera? Main => PerRun<State>.Value.Running.Find(static camera => camera.IsMain);

    /// <summary>The running cameras, in the order in which they were enabled.</summary>
    public static IReadOnlyList<Camera> All => PerRun<State>.Value.Running;

    [field: Serialised]
    public bool IsMain { get; set; }

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    [field: Serialised]
    public float FieldOfView { get; set; } = 60;

    [field: Serialised]
    public float NearPlane { get; set; } = 0.1f;

    [field: Serialised]
    public float FarPlane { get; set; } = 1000;

    [field: Serialised]
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    [field: Serialised]
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Width over height: the screen's, unless a positive value has been set.</summary>
    [field: Serialised]
    public float Aspect
    {
        get => field > 0 ? field : Screen.Aspect;
        set;
    }

    /// <summary>From the world to the camera's frame. The transform's scale plays no part.</summary>
    public Matrix4x4 ViewMatrix => Matrix4x4.TRS(Transform.Position, Transform.Rotation, Vector3.One).Inverse;

    public Matrix4x4 ProjectionMatrix =>
        IsOrthographic
            ? Matrix4x4.Orthographic(
                -OrthographicSize * Aspect,
                OrthographicSize * Aspect,
                -OrthographicSize,
                OrthographicSize,
                NearPlane,
                FarPlane
            )
            : Matrix4x4.Perspective(FieldOfView, Aspect, NearPlane, FarPlane);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        var size = ViewSizeAt(local.Z);
        return size.Y == 0
            ? new Vector3(0.5f, 0.5f, 0)
            : new Vector3(local.X / size.X + 0.5f, local.Y / size.Y + 0.5f, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Transform.Position + Transform.TransformDirection(ViewportToLocal(point));

    public Vector3 WorldToScreen(Vector3 point) =>
        Vector3.Scale(WorldToViewport(point), new Vector3(Screen.Width, Screen.Height, 1));

    public Vector3 ScreenToWorld(Vector3 point) =>
        ViewportToWorld(new Vector3(point.X / Screen.Width, point.Y / Screen.Height, point.Z));

    /// <summary>The ray from the near plane through a viewport position.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var direction = IsOrthographic ? Vector3.Forward : ViewportToLocal(new Vector3(point.X, point.Y, 1));
        return new Ray(
            ViewportToWorld(new Vector3(point.X, point.Y, NearPlane)),
            Transform.TransformDirection(direction)
        );
    }

    /// <summary>The ray from the near plane through a screen position.</summary>
    public Ray ScreenRay(Vector2 point) => ViewportRay(new Vector2(point.X / Screen.Width, point.Y / Screen.Height));

    protected override void OnEnable() => PerRun<State>.Value.Running.Add(this);

    protected override void OnDisable() => PerRun<State>.Value.Running.Remove(this);

    private Vector2 ViewSizeAt(float distance)
    {
        var halfHeight = IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Scalar.DegToRad);
        return new Vector2(Aspect, 1) * (2 * halfHeight);
    }

    private Vector3 ViewportToLocal(Vector3 point)
    {
        var size = ViewSizeAt(point.Z);
        return new Vector3((point.X - 0.5f) * size.X, (point.Y - 0.5f) * size.Y, point.Z);
    }

    private sealed class State
    {
        public readonly List<Camera> Running = [];
    }
}
