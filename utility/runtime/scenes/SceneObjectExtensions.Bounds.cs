namespace Ketterlin;

public static partial class SceneObjectExtensions
{
    /// <summary>
    /// The world box round what is switched on in the object and its active descendants; zero at the origin when there
    /// is nothing. A collider without extent is logged and left out.
    /// </summary>
    public static Bounds GetBounds(
        this SceneObject sceneObject,
        GetBoundsMode mode = GetBoundsMode.CollidersAndRenderers
    )
    {
        var (renderers, solids, triggers) = mode switch
        {
            GetBoundsMode.RenderersOnly => (true, false, false),
            GetBoundsMode.CollidersOnly => (false, true, false),
            GetBoundsMode.TriggersOnly => (false, false, true),
            GetBoundsMode.CollidersAndTriggers => (false, true, true),
            GetBoundsMode.CollidersAndRenderers => (true, true, false),
            GetBoundsMode.RenderersAndTriggers => (true, false, true),
            GetBoundsMode.CollidersTriggerAndRenderers => (true, true, true),
            _ => default,
        };

        Bounds total = default;
        foreach (var renderer in sceneObject.GetComponentsInChildren<Renderer>())
        {
            // Nothing in a template is ever active, yet its size is worth knowing.
            if (
                renderers
                && renderer.Enabled
                && (renderer.SceneObject.IsActiveInHierarchy || sceneObject.IsTemplateAsset())
            )
            {
                TryEnclose(ref total, renderer.Bounds);
            }
        }

        foreach (var collider in sceneObject.GetComponentsInChildren<Collider>())
        {
            var counts =
                (collider.IsTrigger ? triggers : solids) && collider.Enabled && collider.SceneObject.IsActiveItself;
            if (counts && !TryEnclose(ref total, collider.CalculateBounds()))
            {
                Log.Error($"Collider has invalid bounds: {collider.Name}\n{collider.GetPath()}", collider);
            }
        }

        return total;
    }

    /// <summary>The sphere through the corners of <see cref="GetBounds"/>.</summary>
    public static BoundingSphere GetBoundingSphere(
        this SceneObject sceneObject,
        GetBoundsMode mode = GetBoundsMode.CollidersAndRenderers
    ) => sceneObject.GetBounds(mode).GetBoundingSphere();

    private static bool TryEnclose(ref Bounds total, Bounds part)
    {
        if (part.Extents == Vector3.Zero)
        {
            return false;
        }

        if (total.Extents == Vector3.Zero)
        {
            total = part;
        }
        else
        {
            total.Encapsulate(part);
        }

        return true;
    }
}
