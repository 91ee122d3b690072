/*
 * Each dispatch compares a fresh target with the one kept from the previous call, so enter and
 * exit notices mark changes between calls.
 */
namespace Engine;

/// <summary>Tells the scripts of the nearest collider under the pointer, or of its body, what the pointer does.</summary>
internal sealed class ColliderPointer
{
    private SceneObject? _hovered;

    public void Dispatch()
    {
        var (left, target) = (_hovered, FindTarget());
        _hovered = target;
        if (target != left)
        {
            Send(left, PointerNotice.Exit);
            Send(target, PointerNotice.Enter);
        }
        if (Input.WasPressed(KeyCode.Mouse0))
        {
            Send(target, PointerNotice.Press);
        }
    }

    private static SceneObject? FindTarget()
    {
        // Without a target here, an object hovered until now still gets its exit notice.
        if (Input.IsPointerOverInterface || Cursor.IsLocked || Camera.Main is not { } camera)
        {
            return null;
        }
        // The body's object comes first, so crossing between two colliders of one body sends no
        // exit or enter.
        return Physics.Raycast(camera.ScreenRay(Input.PointerPosition), out var hit, camera.FarPlane)
            ? hit.Collider.Body?.SceneObject ?? hit.Collider.SceneObject
            : null;
    }

    private static void Send(SceneObject? target, PointerNotice notice)
    {
        foreach (var script in target?.GetComponents<Script>() ?? [])
        {
            // Checked just before each send, so a script that an earlier one disabled is skipped.
            if (script.IsActiveAndEnabled)
            {
                script.SendPointer(notice);
            }
        }
    }
}
