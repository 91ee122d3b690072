/*
 * Checks small helpers for numbers, bounds, rotations, planes, object paths and update systems
 * against results that can be worked out by hand. The tests call the helpers directly, and only
 * the path test steps the host, because a destroyed object is gone after a step. The base class
 * gets a game whose one scene is named Main, which is where the expected path starts.
 */
namespace Ketterlin.Tests;

public sealed class MiscExtensionsTests() : EngineTest(new GameDefinition { Scenes = [new("Main", () => { })] })
{
    [Fact]
    public void Bounds_of_intervals_count_as_each_form_says()
    {
        Assert.Equal((true, false), (5.IsBetween(5, 10), 10.IsBetween(5, 10)));
        Assert.Equal((true, true), (5f.IsBetween(5f, 10f), 10f.IsBetween(5f, 10f)));
        Assert.Equal((false, false), (5f.IsBetween(5, 10, inclusive: false), 10f.IsBetween(5, 10, inclusive: false)));
        // The float 1.001 lies a hair more than 0.001 from 1, so the tolerance has to admit that
        // rounding and still refuse 1.0011.
        Assert.Equal((true, true, false), (1f.IsCloseTo(1.001f), 1.001f.IsCloseTo(1), 1f.IsCloseTo(1.0011f)));
    }

    [Fact]
    public void Bit_positions_wrap()
    {
        // Positions count modulo 32, so 33 means bit 1 and gives 2.
        Assert.Equal((2, 1), (0.WithBitSet(33, true), 3.WithBitSet(1, false)));
        // Bit 31 is the sign bit: masking it leaves a negative number, which a test for "greater
        // than zero" would miss.
        Assert.True(int.MinValue.IsBitSet(31));
    }

    [Fact]
    public void Corners_go_round_the_bottom_and_then_the_top()
    {
        var bounds = Bounds.FromMinMax(Vector3.Zero, new Vector3(1, 2, 3));
        Vector3[] bottom = [new(0, 0, 0), new(0, 0, 3), new(1, 0, 3), new(1, 0, 0)];
        Assert.Equal([.. bottom, .. bottom.Select(corner => corner with { Y = 2 })], bounds.GetCorners());
    }

    [Theory]
    [InlineData(RotationAxis.X, 30, 0, 0)]
    [InlineData(RotationAxis.Y, 0, 30, 0)]
    [InlineData(RotationAxis.Z, 0, 0, 30)]
    public void A_turn_about_a_world_axis_is_the_turn_by_that_angle_alone(RotationAxis about, float x, float y, float z)
    {
        Near.Equal(Quaternion.FromEuler(x, y, z), about.GetRotation(30));
        var refused = Assert.Throws<ArgumentOutOfRangeException>("axis", () => ((RotationAxis)3).GetRotation(30));
        Assert.Equal((RotationAxis)3, refused.ActualValue);
    }

    [Fact]
    public void A_ray_that_misses_the_plane_gives_the_zero_point()
    {
        var floor = new Plane(Vector3.Up, Vector3.Zero);
        Assert.True(MiscExtensions.Raycast(floor, new Ray(Vector3.One, Vector3.Down), out var point));
        Near.Equal(new Vector3(1, 0, 1), point);
        // The point still holds (1, 0, 1) from the hit above, so reading zero proves that the miss
        // overwrote it.
        Assert.False(floor.Raycast(new Ray(Vector3.One, Vector3.Up), out point));
        Assert.Equal(Vector3.Zero, point);
    }

    [Fact]
    public void A_path_begins_with_the_scene_and_is_NULL_once_the_object_is_gone()
    {
        var arm = new SceneObject("Arm", new SceneObject("Root").Transform);
        arm.SmartDestroy();
        Assert.Equal("Main/Root/Arm", arm.Transform.GetPath());

        Host.Step();
        Assert.Equal("NULL", arm.GetPath());
    }

    [Fact]
    public void The_tree_of_systems_is_logged_and_edited()
    {
        var branch = new UpdateSystem() { Type = typeof(Uri), Subsystems = [new() { Type = typeof(Guid) }] };
        var root = new UpdateSystem() { Subsystems = [new() { Type = typeof(Random) }, branch] };
        // Assignment copies the struct. The removal must not write into the child array both
        // copies began with, or root would no longer log Random.
        var edited = root;
        edited.RemoveSubstem(0);
        root.LogSubsystems();
        edited.LogSubsystems();

        Assert.Equal(["0: Random\n1: Uri\n\t0: Guid", "0: Uri\n\t0: Guid"], TakeInformation());
    }
}
