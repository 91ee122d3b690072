/*
 * Checks which renderers, colliders and triggers count towards the bounds of an object and its
 * children. Block supplies a renderer of known size, and each kind is long on a different axis, so
 * the measured size shows which kinds were included.
 */
namespace Ketterlin.Tests;

public sealed class SceneObjectBoundsTests : EngineTest
{
    /// <summary>
    /// Lies away from the origin, so that bounds wrongly started from a default value would stretch
    /// back to zero and fail.
    /// </summary>
    private static readonly Vector3 _offset = new(10, 10, 10);

    /// <summary>
    /// Renderers are 4 long on x, colliders on y and triggers on z, with 2 elsewhere. All share one
    /// centre, so a union takes the larger value per axis: colliders with triggers give (2, 4, 4).
    /// </summary>
    [Theory]
    [InlineData(GetBoundsMode.RenderersOnly, 4, 2, 2)]
    [InlineData(GetBoundsMode.CollidersOnly, 2, 4, 2)]
    [InlineData(GetBoundsMode.TriggersOnly, 2, 2, 4)]
    [InlineData(GetBoundsMode.CollidersAndTriggers, 2, 4, 4)]
    [InlineData(GetBoundsMode.CollidersAndRenderers, 4, 4, 2)]
    [InlineData(GetBoundsMode.RenderersAndTriggers, 4, 2, 4)]
    [InlineData(GetBoundsMode.CollidersTriggerAndRenderers, 4, 4, 4)]
    public void Each_mode_encloses_its_own_kinds_and_not_the_origin(GetBoundsMode mode, float x, float y, float z)
    {
        // Runs on a scene object and on a template, which must measure alike.
        foreach (var root in new[] { new SceneObject(), Template.Create("Template") })
        {
            root.Transform.Position = _offset;
            root.Add(new Block(new Vector3(4, 2, 2)));
            root.Add(new BoxCollider { Size = new Vector3(2, 4, 2) });
            new SceneObject("Zone", root.Transform).Add(
                new BoxCollider { Size = new Vector3(2, 2, 4), IsTrigger = true }
            );

            Near.Equal(new Vector3(x, y, z), root.GetBounds(mode).Size);
            Near.Equal(_offset, root.GetBoundingSphere(mode).Centre);
        }
    }

    [Fact]
    public void What_is_switched_off_or_empty_is_left_out()
    {
        var root = new SceneObject("Root");
        root.Transform.Position = _offset;
        root.Add(new Block(Vector3.One) { Enabled = false });
        root.Add(new Block(Vector3.Zero));
        root.Add(new BoxCollider { Enabled = false });
        root.Add(new BoxCollider { Size = Vector3.Zero });
        new SceneObject("Off", root.Transform).AddComponent<BoxCollider>().SceneObject.SetActive(false);

        Assert.Equal(default, root.GetBounds());
        // Only the enabled collider of zero size is reported; the empty renderer and whatever is
        // switched off are skipped silently.
        Assert.Equal(["Collider has invalid bounds: Root\nEmpty/Root"], TakeErrors());
    }

    private sealed class Block(Vector3 size) : Renderer
    {
        public override Bounds Bounds => new(Transform.Position, size);
    }
}
