/*
 * Moves and clicks a simulated pointer in front of a camera at the origin and checks which
 * listeners hear of it. The host turns pointer positions into rays, and the listener on the object
 * or body hit keeps its notes in order. Both tests compare the whole list, so an extra event fails
 * them too.
 */
namespace Engine.Tests;

public sealed class ColliderPointerTests : EngineTest
{
    private readonly Camera _camera;

    public ColliderPointerTests() => _camera = new SceneObject("Camera").Add(new Camera { IsMain = true });

    [Fact]
    public void A_click_reaches_the_body_of_the_nearest_collider_that_rays_do_not_ignore()
    {
        // Nearest of all, but on a layer that rays skip, so it must not shield the body.
        Solids.Unit("box", new(0, 0, 2)).SceneObject.Layer = Layers.SkippedByRays;
        var behind = Solids.Unit("box", new(0, 0, 6)).SceneObject.AddComponent<ContactListener>();
        var body = new SceneObject("Body").Add(new RigidBody { IsKinematic = true });
        var near = body.SceneObject.AddComponent<ContactListener>();
        Solids.Place(new SphereCollider(), new(0, 0, 4), body.SceneObject);
        Solids.Place(new SphereCollider(), new(1, 0, 4), body.SceneObject);

        Host.Click(Screen.Size / 2);
        // The second sphere belongs to the same body, so crossing over to it brings neither an
        // exit nor another enter.
        Host.MovePointer(_camera.WorldToScreen(new(1, 0, 4)));
        Host.Click(Vector2.Zero);

        Assert.Equal(["enter", "press", "exit"], near.Heard);
        Assert.Empty(behind.Heard);
    }

    [Fact]
    public void A_locked_cursor_points_at_nothing_and_a_destroyed_target_hears_nothing()
    {
        var listener = Solids.Unit("box", new(0, 0, 4)).SceneObject.AddComponent<ContactListener>();
        Host.MovePointer(Screen.Size / 2);

        Cursor.IsLocked = true;
        // Locking ends the hover, which accounts for the "exit", and this tap adds no press.
        Host.Tap(KeyCode.Mouse0);
        Cursor.IsLocked = false;
        Host.MovePointer(Screen.Size / 2);
        listener.SceneObject.DestroyNow();
        Host.Tap(KeyCode.Mouse0);

        Assert.Equal(["enter", "exit", "enter"], listener.Heard);
    }
}
