namespace PillDuel.Content;

/// <summary>The camera, and the shots that it takes during a match.</summary>
internal static class Views
{
    /// <summary>The shots are composed for this shape of window; a narrower one sees more above and below.</summary>
    private const float ComposedAspect = 16f / 9;

    /// <summary>Makes the real camera, which follows the virtual ones and is where the player listens from.</summary>
    public static void BuildCamera()
    {
        var camera = new SceneObject("Camera");
        camera.Add(
            new Camera
            {
                IsMain = true,
                NearPlane = 0.04f,
                FarPlane = 30,
            }
        );
        camera.Add(new CameraDirector { BlendSeconds = 0.8f, MinimumAspect = ComposedAspect });
        Sounds.ListenFrom(camera);
    }

    public static VirtualCamera Shot(SceneObject parent, string name, Vector3 from, Vector3 at, float fieldOfView)
    {
        var shot = parent.Child(name, from);
        shot.Transform.LookAt(at);
        return shot.Add(new VirtualCamera { FieldOfView = fieldOfView });
    }

    public static void BuildMatchViews(SceneObject parent, Transform playersMonitor, Transform opponentsMonitor)
    {
        var rig = parent.Child("Views");
        VirtualCamera Facing(string name, Transform monitor) =>
            Shot(rig, name, monitor.Position - monitor.Forward * 0.45f, monitor.Position, 35);

        var useItem = Shot(rig, "Use Item", from: new(0, 1.6f, -1.2f), at: new(0, 0.75f, 0), fieldOfView: 25);
        useItem.Priority = -1;
        rig.Add(
            new CameraManager
            {
                _tableView = Shot(rig, "Table", from: new(0, 1.52f, -0.9f), at: new(0, 0.75f, -0.08f), fieldOfView: 47),
                _enemyView = Shot(rig, "Enemy", from: new(0, 1.24f, -1.25f), at: new(0, 1.03f, 0.7f), fieldOfView: 39),
                _itemView = Shot(
                    rig,
                    "Items",
                    from: new(-0.2f, 1.55f, -0.72f),
                    at: new(-0.14f, 0.75f, -0.05f),
                    fieldOfView: 46
                ),
                _enemyHealthView = Facing("Enemy Health", opponentsMonitor),
                _playerHealthView = Facing("Player Health", playersMonitor),
                _enemyCloseUpView = Shot(
                    rig,
                    "Enemy Close-Up",
                    from: new(0, 1.22f, -0.1f),
                    at: new(0, 1.2f, 0.62f),
                    fieldOfView: 35
                ),
                _useItemCamera = useItem,
            }
        );
    }
}
