/*
 * Checks the camera's conversions between world and screen, and the director that moves the main
 * camera among virtual ones. The constructor makes a bare main camera, and the tests that need a
 * director add it to the same object. The director acts as the host steps, so a change of
 * priority, target or screen size shows up only after a step.
 */
namespace Engine.Tests;

public sealed class CameraTests : EngineTest
{
    private readonly Camera _camera;

    public CameraTests() => _camera = new SceneObject().Add(new Camera { IsMain = true });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_rays_and_matrices_agree(bool isOrthographic)
    {
        _camera.IsOrthographic = isOrthographic;
        _camera.Transform.SetPositionAndRotation(new Vector3(0, 2, -3), Quaternion.FromEuler(30, 10, 0));
        var point = new Vector3(1, 0.5f, 1);

        var onScreen = _camera.WorldToScreen(point);
        var ray = _camera.ScreenRay(new Vector2(onScreen.X, onScreen.Y));
        var clip = (_camera.ProjectionMatrix * _camera.ViewMatrix).ProjectPoint(point);

        // The Z that WorldToScreen returned is needed to get back to the same depth.
        Near.Equal(point, _camera.ScreenToWorld(onScreen));
        Near.Equal((point - ray.Origin).Normalised, ray.Direction);
        // Clip space runs from -1 to 1, so it is shifted and halved before scaling to pixels.
        Near.Equal(onScreen.X, (clip.X + 1) / 2 * Screen.Width, 0.01f);
        Near.Equal(onScreen.Y, (clip.Y + 1) / 2 * Screen.Height, 0.01f);
    }

    [Fact]
    public void The_director_blends_to_the_highest_priority_and_keeps_its_distance()
    {
        _camera.SceneObject.AddComponent<CameraDirector>();
        var target = new SceneObject().Transform;
        target.Position = new Vector3(4, 0, 2);
        new SceneObject().Add(new VirtualCamera { Priority = 1 });
        var close = new SceneObject().Add(
            new VirtualCamera
            {
                Follow = target,
                LookAt = target,
                Distance = 2,
            }
        );
        // Lets the camera with priority 1 take over first, so that there is something to blend
        // from.
        Host.Step();

        close.Priority = 2;
        Host.Run(0.5f);
        // Two behind the target at (4, 0, 2) is (4, 0, 0), and after half a second the blend from
        // the origin is halfway there.
        Near.Equal(new Vector3(2, 0, 0), _camera.Transform.Position, 0.01f);

        target.SceneObject.DestroyNow();
        Host.Run(1);
        // The blend still ends at that place although the target is gone.
        Near.Equal(new Vector3(4, 0, 0), _camera.Transform.Position);
    }

    [Fact]
    public void A_narrow_screen_loses_nothing_at_the_sides()
    {
        _camera.SceneObject.Add(new CameraDirector { MinimumAspect = 16f / 9 });
        new SceneObject().AddComponent<VirtualCamera>();
        Host.Step();
        // Taken before the resize, a world point at the right edge of the view.
        var edge = _camera.ViewportToWorld(new Vector3(1, 0.5f, 1));

        // This is 4:3, narrower than the minimum of 16:9, so the view must open up vertically to
        // keep the edge at 1.
        Screen.Resize(960, 720);
        Host.Step();

        Near.Equal(1, _camera.WorldToViewport(edge).X);
    }
}
