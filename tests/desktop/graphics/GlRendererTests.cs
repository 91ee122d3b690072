/*
 * Tests the renderer by drawing small scenes in a real window and reading single pixels back. Each
 * test gives WindowedGame a function that builds its scene, mostly from Wall, Lamp and Put, then
 * takes a picture with Show and looks up points of the wall with At. Wall must be part of the
 * scene, since it also makes the main camera through which At finds its pixel.
 */
using Engine.Modelling;

namespace PillDuel.Desktop.Tests;

/// <summary>Each scene is seen from five units before a wall that stands at the origin.</summary>
public sealed class GlRendererTests
{
    [WindowFact]
    public void A_lamp_casts_shadows_and_glass_tints_only_what_is_behind_it()
    {
        using var game = new WindowedGame(() =>
        {
            Wall(new Material());
            Lamp();
            // Halfway between the lamp at (2, 0, -2) and the origin, so the shadow falls on (0,
            // 0). The camera sees the ball itself against the wall near (1.25, 0), clear of the
            // points compared.
            Put(Part.Sphere(0.2f).At(1, 0, -1), new Material());

            var glass = new Material
            {
                BaseColour = Colour.Red with { A = 0.9f },
                Blend = SurfaceBlend.Transparent,
                IsUnlit = true,
            };
            // Both panes are one mesh with one material, so only depth tells them apart: the upper
            // is 0.1 before the wall and the lower 0.1 behind it.
            Put(Part.Quad(0.5f, 0.5f).At(1, 1.5f, -0.1f) + Part.Quad(0.5f, 0.5f).At(1, -1.5f, 0.1f), glass);
        });

        var picture = game.Show();

        Assert.True(At(picture, 0, 0).G < At(picture, 0, 1).G - 0.3f, "The ball's shadow is missing.");
        Assert.True(At(picture, 1, 1.5f) is { R: > 0.8f, G: < 0.6f }, "The glass before the wall is missing.");
        Assert.True(At(picture, 1, -1.5f).G > 0.7f, "The glass behind the wall shows.");
    }

    [WindowFact]
    public void A_stand_in_for_shadows_casts_one_and_is_not_seen()
    {
        using var game = new WindowedGame(() =>
        {
            Wall(new Material());
            Lamp();
            // The ray from the lamp at (2, 0, -2) through this ball meets the wall at (0, -2). Its
            // mirror point (0, 2) is equally far from the lamp, which makes it the measure of the
            // unshadowed wall.
            Put(Part.Sphere(0.2f).At(1, -1, -1), new Material { BaseColour = Colour.Red }).IsShadowOnly = true;
        });

        var picture = game.Show();

        Assert.True(At(picture, 0, -2).G < 0.6f * At(picture, 0, 2).G, "The stand-in casts no shadow.");
        // From the camera, a ball at (1, -1, -1) would cover the wall at (1.25, -1.25), as the
        // wall is 5/4 as far away. The mirrored point has nothing before it.
        var (before, mirrored) = (At(picture, 1.25f, -1.25f), At(picture, 1.25f, 1.25f));
        Assert.True(MathF.Abs(before.R - mirrored.R) < 0.05f, "The stand-in is seen.");
    }

    [WindowFact]
    public void The_detail_layer_spreads_from_its_highest_alpha_to_its_lowest()
    {
        // The left texel keeps the full alpha of black and the right has 0.3, so a partial spread
        // should darken the left side first.
        var veins = new Texture(2, 1, [Colour.Black, Colour.Black with { A = 0.3f }]);
        var skin = new Material { IsUnlit = true, DetailMap = veins };
        using var game = new WindowedGame(() => Wall(skin));

        foreach (
            var (spread, isLeftDark, isRightDark) in new[] { (0, false, false), (0.4f, true, false), (1, true, true) }
        )
        {
            skin.SetFloat(Material.DetailSpreadProperty, spread);

            // While the camera stands still the blurred layers are redrawn in turn, so the second frame has both anew.
            game.Show();
            var picture = game.Show();
            Assert.Equal((isLeftDark, isRightDark), (At(picture, -1.5f, 0).G < 0.3f, At(picture, 1.5f, 0).G < 0.3f));
        }
    }

    [WindowFact]
    public void What_is_drawn_into_a_render_texture_stays_and_reaches_the_screen_until_a_fade_hides_it()
    {
        var canvas = new RenderTexture(64, 64);
        using var game = new WindowedGame(() => Wall(new Material { IsUnlit = true, BaseMap = canvas }));
        // Drawing goes to the active texture, so it is set back to null before the game draws to
        // its window again.
        RenderTexture.Active = canvas;
        Gui.DrawTexture(new Rect(0, 0, 32, 32), new Texture(1, 1, [Colour.Green]), new Rect(0, 0, 1, 1), Colour.White);
        RenderTexture.Active = null;

        // This picture is dropped. The canvas is drawn into just once, so the second picture shows
        // that its content outlasts a frame.
        game.Show();
        var picture = game.Show();
        Assert.True(At(picture, -1, 1).G > 0.7f && At(picture, -1, -1).G < 0.2f, "Only the top left should be green.");

        new SceneObject().Add(new PostEffects { Fade = 1 });
        Assert.Equal(Colour.Black, At(game.Show(), -1, 1));
    }

    [WindowFact]
    public void The_meshes_and_textures_of_an_unloaded_scene_are_freed()
    {
        static void Build() => Wall(new Material { BaseMap = new Texture(3, 5) });
        using var game = new WindowedGame(Build);
        var counts = new HashSet<int>();

        for (var load = 0; load < 3; load++)
        {
            Scenes.Load(0);
            game.Show();
            // The set keeps distinct counts only. Were each load's mesh or texture kept, the count
            // would grow every time and the set would end with three entries instead of one.
            counts.Add(game.Host.Renderer.AssetCount);
        }

        Assert.Single(counts);
    }

    private static void Wall(Material material)
    {
        new SceneObject().Add(new Camera { IsMain = true }).Transform.Position = Vector3.Back * 5;
        Put(Part.Quad(6, 6).MappedOnce(), material);
    }

    /// <summary>A spot light that casts shadows, two units before the wall and two aside from the view's centre.</summary>
    private static void Lamp() =>
        new SceneObject()
            .Add(
                new Light
                {
                    Kind = LightKind.Spot,
                    CastsShadows = true,
                    Intensity = 10,
                    SpotAngle = 140,
                }
            )
            .Transform.Position = new Vector3(2, 0, -2);

    /// <summary>
    /// Returns the renderer so that a caller can still change it, as the shadow test does with
    /// IsShadowOnly.
    /// </summary>
    private static MeshRenderer Put(Part part, Material material) =>
        new SceneObject().Add(new MeshRenderer { Mesh = part.ToMesh("Part"), SharedMaterial = material });

    /// <summary>The colour seen at a point of the wall.</summary>
    private static Colour At(Texture picture, float x, float y)
    {
        // The fractions are cut off to get a column and a row, and the row is multiplied by the
        // width to index the pixels. The point must lie in view, or the index hits a wrong pixel
        // or none.
        var pixel = Camera.Main!.WorldToScreen(new Vector3(x, y, 0));
        return picture.Pixels[(int)pixel.Y * picture.Width + (int)pixel.X];
    }
}
