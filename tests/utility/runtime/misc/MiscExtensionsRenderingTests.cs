/*
 * Checks the rendering helpers for lights, particle emitters and renderers, each against a small
 * scene object built in the test.
 */
namespace Ketterlin.Tests;

public sealed class MiscExtensionsRenderingTests : DrawingTest
{
    [Theory]
    [InlineData(LightKind.Point, 0, -4, true)]
    [InlineData(LightKind.Point, 0.1f, 4, false)]
    [InlineData(LightKind.Directional, 99, -99, true)]
    [InlineData(LightKind.Spot, 0, 0, true)]
    [InlineData(LightKind.Spot, 3.9f, 4, true)]
    [InlineData(LightKind.Spot, 2.1f, 2, false)]
    [InlineData(LightKind.Spot, 0, 4.1f, false)]
    public void A_lights_influence_has_the_shape_of_its_kind(LightKind kind, float x, float z, bool isInside)
    {
        var light = new SceneObject().Add(
            new Light
            {
                Kind = kind,
                Range = 4,
                SpotAngle = 90,
            }
        );
        light.Transform.Position = Vector3.Up;

        // The point shares the light's height, so x and z are its offset. A point light reaches a
        // distance of exactly 4. The spot's limit of 4 runs along its axis, and 90 degrees allows
        // x up to z: (3.9, 4) is inside although 5.6 away, (2.1, 2) is not.
        Assert.Equal(isInside, light.IsPointInInfluenceArea(new Vector3(x, 1, z)));

        light.Kind = (LightKind)9;
        Assert.Null(Assert.Throws<ArgumentOutOfRangeException>(() => light.IsPointInInfluenceArea(default)).ParamName);
    }

    [Fact]
    public void Emitting_at_a_pose_moves_and_turns_the_emitters_shape()
    {
        var emitter = new SceneObject().Add(
            new ParticleEmitter
            {
                Rate = 100,
                Spread = 0,
                Volume = Vector3.Up,
            }
        );

        emitter.SetEmissionEnabled(false);
        // At a rate of 100 these steps would add particles if emission were still on, and the
        // count of 3 would fail.
        Host.Step(5);
        emitter.Emit(Vector3.Right * 5, Quaternion.FromEuler(new Vector3(90, 0, 0)), 3);

        // The volume extends along y only, and the quarter turn about x lays it along z, so the
        // particles differ in z alone.
        Assert.Equal(3, emitter.Particles.ToArray().DistinctBy(particle => particle.Position.Z).Count());
        foreach (var particle in emitter.Particles)
        {
            Near.Equal(Vector3.Right * 5, particle.Position with { Z = 0 });
            // With no spread each particle keeps the emitter's axis, turned from up to forward.
            Near.Equal(Vector3.Forward, particle.Velocity.Normalised);
        }
    }

    [Fact]
    public void One_material_or_rendering_layer_changes_and_the_rest_stay()
    {
        Material[] materials = [new(), new(), new()];
        var renderer = Show(Triangle(), materials[0], materials[1]);

        renderer.SetSharedMaterial(materials[2], 1);
        // The renderer has two slots, so index 2 is ignored and the array does not grow.
        renderer.SetSharedMaterial(materials[1], 2);
        Assert.Equal([materials[0], materials[2]], renderer.SharedMaterials);

        renderer.SetMaterial(materials[1], 0);
        Assert.Same(materials[1], renderer.SharedMaterials[0]);
        // SetMaterial, unlike SetSharedMaterial, leaves the other slot holding a different
        // instance from the shared one.
        Assert.NotSame(materials[2], renderer.SharedMaterials[1]);

        renderer.AddRenderingLayer(35);
        renderer.RemoveRenderingLayer(32);
        // Indices wrap at 32: 35 sets layer 3, worth 8, and 32 clears layer 0.
        Assert.Equal(8u, renderer.RenderingLayerMask);
    }
}
