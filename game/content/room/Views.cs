namespace PillDuel.Content;

/// <summary>The camera, and the shots that it takes during a match.</summary>
internal static class Views
{
    /// <summary>The shots are composed for this shape of window; a narrower one sees more above and below.</summary>
    private const float ComposedAspect = 16f / 9;

    private const float MonitorDistance = 0.43f;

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

    /// <summary>
    /// The table, enemy and item views keep their top left corner free for the pop-up. The enemy view is as tight as the two
    /// monitors allow, and stands no further back lest the player see his own fingertips. The item view is steep enough
    /// for a flat offer to show behind a tall one.
    /// </summary>
    public static void BuildMatchViews(SceneObject parent, Transform playersMonitor, Transform opponentsMonitor)
    {
        var rig = parent.Child("Views");
        VirtualCamera Facing(string name, Transform monitor) =>
            Shot(rig, name, monitor.Position - monitor.Forward * MonitorDistance, monitor.Position, 35);

        var useItem = Shot(rig, "Use Item", new(0, 1.6f, -1.2f), new(0, 0.75f, 0), 25);
        useItem.Priority = -1;
        rig.Add(
            new CameraManager
            {
                _tableView = Shot(rig, "Table", new(0, 1.52f, -0.9f), new(0, 0.75f, -0.115f), 45.5f),
                _enemyView = Shot(rig, "Enemy", new(0, 1.29f, -1.08f), new(0, 1.045f, 0.7f), 44.6f),
                _itemView = Shot(rig, "Items", new(0, 1.48f, -0.88f), new(0, 0.75f, 0.01f), 45),
                _enemyHealthView = Facing("Enemy Health", opponentsMonitor),
                _playerHealthView = Facing("Player Health", playersMonitor),
                _enemyCloseUpView = Shot(rig, "Enemy Close-Up", new(0, 1.22f, -0.1f), new(0, 1.24f, 0.62f), 35),
                _useItemCamera = useItem,
            }
        );
    }
}
