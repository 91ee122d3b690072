/*
 * Checks what reaches the renderer by building a scene and inspecting the result of Collect, which
 * gathers the meshes, lights and particle batches to be drawn. Most tests need no frame to pass
 * between changing the scene and collecting it. Submitted one-frame meshes are the exception,
 * because collecting them uses them up, so there the number and order of Step and Collect calls
 * matter.
 */
namespace Engine.Tests;

public sealed class RendererTests : DrawingTest
{
    [Fact]
    public void A_renderers_own_materials_are_copied_once_and_shared_with_nobody()
    {
        var skin = new Material { Roughness = 0.25f };
        var first = Show(Triangle(), skin);

        // Reading Materials gives the renderer its own copy, which from then on is also its
        // SharedMaterial. The copy keeps the roughness of 0.25, while skin stays at spread 0.
        first.Materials[0].SetFloat(Material.DetailSpreadProperty, 0.5f);
        // The twin is made after the change, yet must get a material of its own: writing 1 to it
        // leaves the first at 0.5.
        var twin = first.Instantiate();
        twin.Materials[0].DetailSpread = 1;

        Assert.Equal((0, 0.25f), (skin.DetailSpread, first.Materials[0].Roughness));
        Assert.Same(first.Materials[0], first.SharedMaterial);
        Assert.Equal([0.5f, 1], Collect().Meshes.Select(draw => draw.Material.DetailSpread));
        Assert.Throws<ArgumentException>(() => skin.SetFloat("_Misspelt", 1));
    }

    /// <summary>
    /// Renderers 1 to 5 each fail for one reason, so a missing check would show up as a second
    /// mesh. Masks are bit sets: a mask of 1 admits layer 0 but not layer 5, and shares no bit with
    /// a rendering mask of 2.
    /// </summary>
    [Fact]
    public void Only_running_renderers_that_pass_the_cameras_masks_are_drawn()
    {
        var renderers = Enumerable.Range(0, 6).Select(_ => Show(Triangle(), new Material())).ToArray();
        renderers[1].Enabled = false;
        renderers[2].SceneObject.SetActive(false);
        renderers[3].SceneObject.DestroyNow();
        renderers[4].SceneObject.Layer = 5;
        renderers[5].RenderingLayerMask = 2;
        (Eye.VisibleLayers, Eye.RenderingLayerMask) = (1, 1);

        Assert.Same(renderers[0].Mesh, Assert.Single(Collect().Meshes).Mesh);
    }

    [Fact]
    public void A_skin_bends_with_its_bones_and_is_left_alone_while_they_rest()
    {
        var (hip, knee) = (new SceneObject().Transform, new SceneObject().Transform);
        knee.Position = Vector3.Up;
        var leg = new SceneObject().Add(
            new SkinnedMeshRenderer
            {
                Mesh = new Mesh
                {
                    Positions = [Vector3.Zero, Vector3.Up * 2, Vector3.Up * 2],
                    Normals = [Vector3.Up, Vector3.Up, Vector3.Up],
                    SubMeshes =
                    [
                        [0, 1, 2],
                    ],
                    BoneWeights = [new(0), new(1), new(0, 0.5f, 1, 0.5f)],
                    BindPoses = [hip.LocalToWorld.Inverse, knee.LocalToWorld.Inverse],
                },
                Bones = [hip, knee],
                SharedMaterial = new Material(),
            }
        );

        // The quarter turn about X swings up into forward around the knee at height 1. The tip
        // bound to the knee goes from (0, 2, 0) to (0, 1, 1), and the vertex shared half and half
        // lands midway between those two, at (0, 1.5, 0.5).
        knee.EulerAngles = new Vector3(90, 0, 0);
        var skin = Assert.Single(Collect().Meshes).Skin!;
        var version = skin.Version;

        Near.Equal(new Vector3(0, 1, 1), skin.Positions[1]);
        Near.Equal(new Vector3(0, 1.5f, 0.5f), skin.Positions[2]);
        Near.Equal(Vector3.Forward, skin.Normals[1]);
        Near.Equal(new Vector3(0, 1.5f, 1), leg.Bounds.Max);
        // Collecting again with unmoved bones must not compute the skin anew, which an unchanged
        // version shows.
        Assert.Equal(version, Collect().Meshes[0].Skin!.Version);
    }

    [Fact]
    public void The_shadow_casting_light_comes_first_and_the_weakest_are_dropped()
    {
        for (var intensity = 1; intensity <= 10; intensity++)
        {
            new SceneObject().Add(new Light { Intensity = intensity });
        }
        new SceneObject().Add(
            new Light
            {
                Kind = LightKind.Spot,
                CastsShadows = true,
                Intensity = 0.5f,
            }
        );

        // Six lights are kept. The spot leads despite being the dimmest, because it casts shadows;
        // the other five places go to the brightest in falling order.
        Assert.Equal([0.5f, 10, 9, 8, 7, 6], Collect().Lights.Select(light => light.Intensity));
    }

    [Fact]
    public void A_submitted_mesh_shows_in_one_picture_of_its_camera_and_never_piles_up()
    {
        var other = new SceneObject().AddComponent<Camera>();
        OneFrame.DrawMesh(Triangle(), 0, Matrix4x4.Identity, new Material(), camera: Eye);
        OneFrame.DrawMesh(Triangle(), 0, Matrix4x4.Identity, new Material(), camera: other);
        Host.Step();
        Assert.Single(Collect().Meshes);
        // The first collection used the mesh up, and the one meant for the other camera never
        // shows here.
        Assert.Empty(Collect().Meshes);

        OneFrame.DrawMesh(Triangle(), 0, Matrix4x4.Identity, new Material());
        // With no picture taken for two frames, the submission must lapse instead of waiting for
        // the next one.
        Host.Step(2);
        Assert.Empty(Collect().Meshes);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        Show(Triangle(2), new Material());
        new SceneObject().AddComponent<Light>();
        new SceneObject().AddComponent<Light>();
        new SceneObject().Add(new ParticleEmitter { Rate = 60, StartsFull = true });

        Assert.Equal(
            0,
            BytesAllocatedBy(() =>
            {
                Host.Step(60);
                Collect();
            })
        );
    }
}
