/*
 * Checks the drawing helpers of DrawingUtils by letting them draw and then reading what the
 * inherited Collect gathered as overlay batches or mesh draws. The mesh tests build renderers with
 * Show and Triangle, call one helper for the camera Eye, and compare positions, sub-mesh indices,
 * materials or textures. Ordinary rendering could reach the same collection, so they first disable
 * or deactivate renderers, or narrow the camera's layers.
 */
namespace Ketterlin.Tests;

public sealed class DrawingUtilsTests : DrawingTest
{
    private static readonly Vector3 _place = new(0, 7, 0);

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_line_is_centred_between_its_ends_and_a_tiny_one_is_not_drawn(bool antiAlias, float halfWidth)
    {
        var target = new RenderTexture(64, 32);
        using (new TemporaryActiveRenderTexture(target))
        {
            DrawingUtils.DrawLine(Vector2.Zero, new Vector2(10, 0), Colour.Red, 2, antiAlias);
            DrawingUtils.DrawLine(new Vector2(20, 20), new Vector2(20.0005f, 20));
        }

        var overlay = Collect().Overlay;
        // Line y = 0 lies at 32 in the overlay, so the area spans 31 to 33 plain and 29 to 35
        // antialiased, where the quad is three times as wide. It ends at x = 10, so the 0.0005
        // long line at x = 20 added nothing.
        Assert.Equal(new Rect(0, target.Height - halfWidth, 10, 2 * halfWidth), AreaOf(overlay));
        Assert.Same(target, overlay.Batches[0].Style.Target);
        Assert.Equal((null, Matrix4x4.Identity), (RenderTexture.Active, Gui.Matrix));
    }

    [Fact]
    public void A_hierarchy_is_drawn_as_if_its_root_stood_at_the_pose()
    {
        var root = new SceneObject().Transform;
        root.SetPositionAndRotation(Vector3.Right * 50, Quaternion.FromEuler(new Vector3(0, 90, 0)));
        var material = new Material();
        Renderer[] children =
        [
            Show(Triangle(3), material),
            new SceneObject().Add(new SkinnedMeshRenderer { Mesh = Triangle(), SharedMaterial = material }),
            Show(Triangle(), material),
            Show(Triangle(), material),
            Show(Triangle()),
        ];
        foreach (var child in children)
        {
            child.Transform.SetParent(root, keepWorldPose: false);
            child.Transform.LocalPosition = Vector3.Forward;
        }
        children[2].Enabled = false;
        children[3].SceneObject.SetActive(false);
        // With only layer 4 visible, just the draws requested on that layer are collected.
        Eye.VisibleLayers = 1 << 4;

        DrawingUtils.DrawSceneObject(root.SceneObject, _place, Quaternion.Identity, Vector3.One * 2, Eye, layer: 4);

        var draws = Collect().Meshes;
        // Triangle(3) yields 0, 1 and 2 although it has a single material, and the skinned mesh
        // yields the last 0. The disabled, inactive and material-less children add nothing.
        Assert.Equal([0, 1, 2, 0], draws.Select(draw => draw.SubMesh));
        // The root's own pose drops out: local (0, 0, 1) doubled and moved by (0, 7, 0) gives (0,
        // 7, 2).
        Assert.All(draws, draw => Near.Equal(_place + Vector3.Forward * 2, draw.Matrix.Position));
    }

    [Fact]
    public void An_override_shows_each_sub_meshes_own_texture_and_gets_its_own_back()
    {
        Texture[] textures = [new(1, 1), new(1, 1), new(1, 1)];
        var renderer = Show(
            Triangle(2),
            new Material { BaseMap = textures[0] },
            new Material { BaseMap = textures[1] }
        );
        var ghost = new Material { BaseMap = textures[2] };
        renderer.Transform.Position = Vector3.Right;
        renderer.Enabled = false;

        DrawingUtils.DrawMeshTransformed(renderer, _place, Quaternion.Identity, Vector3.One, Eye, ghost);

        // Both draws share one ghost material, so each texture must travel with its draw. Unlike a
        // root's pose, the renderer's own position is kept and added to the place.
        Assert.Equal(
            [(ghost, textures[0], _place + Vector3.Right), (ghost, textures[1], _place + Vector3.Right)],
            Collect().Meshes.Select(draw => (draw.Material, draw.BaseMap!, draw.Matrix.Position))
        );
        Assert.Same(textures[2], ghost.BaseMap);
    }

    [Fact]
    public void The_buffer_stays_on_the_camera_without_piling_up_or_outliving_its_renderer()
    {
        var renderer = Show(Triangle(2), new Material());
        renderer.SceneObject.SetActive(false);

        for (var call = 0; call < 3; call++)
        {
            DrawingUtils.DrawSceneObjectBuffer(
                renderer.SceneObject,
                _place,
                Quaternion.Identity,
                Vector3.One,
                Eye,
                null
            );
            // Still two after the third call, one per sub-mesh, so a repeated call replaces the
            // earlier buffer content.
            Assert.Equal(2, Collect().Meshes.Count(draw => draw.Matrix.Position == _place));
        }

        // Without a new call the two draws remain, but at the origin instead of the requested
        // place.
        Assert.Equal([Vector3.Zero, Vector3.Zero], Collect().Meshes.Select(draw => draw.Matrix.Position));
        renderer.SceneObject.DestroyNow();
        Assert.Empty(Collect().Meshes);
    }
}
