/*
 * Checks how vectors, angles, quaternions and matrices turn into one another. Expected results are
 * mostly written out by hand for simple axes, and several tests make a round trip or reach one
 * result by two routes. Units differ between helpers and matter to callers: compass, orbit and
 * component angles are in degrees, while VectorAngleSigned, AngleWithPlane and Constrain work in
 * radians. Edge cases such as zero vectors, vertical directions and rounding past 1 are pinned
 * beside the ordinary ones.
 */
using static Ketterlin.MathUtils;

namespace Ketterlin.Tests;

public sealed class DirectionTests
{
    [Theory]
    [InlineData(0, 0, 0, Cardinal4.Up, Cardinal8.North)]
    [InlineData(1, 1, 45, Cardinal4.Up, Cardinal8.NorthEast)]
    [InlineData(1, 0, 90, Cardinal4.Right, Cardinal8.East)]
    [InlineData(1, -1, 135, Cardinal4.Down, Cardinal8.SouthEast)]
    [InlineData(-0f, -1, 180, Cardinal4.Down, Cardinal8.South)]
    [InlineData(-1, -1, 225, Cardinal4.Down, Cardinal8.SouthWest)]
    [InlineData(-1, 1, 315, Cardinal4.Up, Cardinal8.NorthWest)]
    [InlineData(-1e-9f, 1, 0, Cardinal4.Up, Cardinal8.North)]
    public void Compass_angles_run_clockwise_from_up(float x, float y, float angle, Cardinal4 four, Cardinal8 eight)
    {
        var vector = new Vector2(x, y);
        // Negative zero makes the arctangent return minus a half turn, which must come out as 180.
        // The tiny negative x must give 0 and not be wrapped to 360. A zero vector counts as up.
        Near.Equal(angle, vector.Angle());
        // Exact diagonals have no nearest quarter and go to the vertical one: 45 and 315 to Up,
        // 135 and 225 to Down.
        Assert.Equal((four, eight, angle), (vector.ToCardinal4(), vector.ToCardinal8(), eight.Angle()));
        Near.Equal(vector, vector.SnapToCardinal8());
        Near.Equal(vector, Vector2.Up.Rotated(angle) * vector.Length);
        Near.Equal(vector.ToVector3(), Get2DLookRotation(vector) * Vector3.Up * vector.Length);
    }

    [Fact]
    public void Angles_place_points_on_circles_and_orbits()
    {
        // The height is folded into the length: (0, 3, 4) is 5 long, and all 5 end up in the
        // horizontal plane.
        Near.Equal(new Vector3(5, 0, 0), new Vector3(0, 3, 4).RotatedXZ(90));
        Near.Equal(new Vector3(1, 1, -1), GetPointOnCircle(Vector3.One, 2, Vector3.Right, 90));
        Near.Equal(Vector3.Back, GetPointOnUnitCircle(90, Vector3.Right));
        Near.Equal(Vector3.Down, GetDirectionOnPlane(90, Vector3.Right, Vector3.Forward));
        Near.Equal(new Vector3(0, MathF.Sqrt(0.75f), 0.5f), GetEulerDirection(new Vector3(30, 90, 77)));
        // At a yaw of 90 the orbiting position looks along positive x, so it sits 5 behind the
        // centre on that axis.
        Near.Equal(new Vector3(-4, 1, 1), GetOrbitalPosition(Vector3.One, 5, 90, 0));
        // A pitch of 120 is held at 90. Unlimited, it would pass over the top and end only about
        // 4.33 above the centre.
        Near.Equal(new Vector3(1, 6, 1), GetOrbitalPosition(Vector3.One, 5, 0, 120));
    }

    [Theory]
    [InlineData(-1, 0, 1, -45, 0)]
    [InlineData(0, -1, 1, 0, -45)]
    [InlineData(0, 1, 0, 0, 90)]
    [InlineData(0, 0, 0, 0, 0)]
    public void A_direction_splits_into_two_angles(float x, float y, float z, float horizontal, float vertical)
    {
        Vector2 found;
        GetComponentAnglesSigned(Vector3.Forward, new(x, y, z), out found.X, out found.Y);
        // Straight up has no horizontal part, so that angle is 0 and the vertical one 90. A zero
        // vector gives two zeros, not NaN.
        Near.Equal(new Vector2(horizontal, vertical), found);
    }

    [Fact]
    public void A_vector_outside_a_cone_moves_to_its_edge()
    {
        // The length 2 is kept and the 9 ignored: 2 * sin 30 = 1 and 2 * cos 30 is the square root
        // of 3.
        Near.Equal(
            new Vector3(1, 0, MathF.Sqrt(3)),
            ClampVectorToDirection(Vector3.Right * 2, Vector3.Forward * 9, 30)
        );
        Assert.Equal(Vector3.Right, ClampVectorToDirection(Vector3.Right, Vector3.Forward, 90));
    }

    [Fact]
    public void Parallel_vectors_have_an_angle_despite_rounding()
    {
        foreach (var vector in Enumerable.Range(1, 50).Select(i => new Vector3(i, 2, 3).Normalised))
        {
            // The dot product of a rounded unit vector with itself can exceed 1, where an arc
            // cosine or arc sine gives NaN.
            Near.Equal(0, VectorAngleSigned(vector, vector, Vector3.Up), 1e-3f);
            Near.Equal(PI_OVER_TWO, vector.AngleWithPlane(new Plane(vector, 0)), 1e-3f);
        }

        // Turning from up to right runs against the forward axis, hence the minus sign. The length
        // 2 has no effect.
        Near.Equal(-PI_OVER_TWO, VectorAngleSigned(Vector3.Up * 2, Vector3.Right, Vector3.Forward));
    }

    [Fact]
    public void A_look_rotation_points_the_chosen_axis()
    {
        var direction = new Vector3(0.6f, 0, 0.8f);
        Near.Equal(direction, LookRotation(direction, RotationAxis.X).GetRightVector());
        Near.Equal(direction, LookRotation(direction, RotationAxis.Y).GetUpVector());
        Near.Equal(Vector3.Up, LookRotation(direction, RotationAxis.Y).GetForwardVector());
        Near.Equal(direction, LookRotationExtended(direction, Vector3.Up, Vector3.Down, Vector3.Left) * Vector3.Down);
        Assert.Throws<ArgumentOutOfRangeException>("directionAxis", () => LookRotation(direction, (RotationAxis)5));
    }

    [Fact]
    public void Swing_and_twist_are_found_and_interpolated_separately()
    {
        var start = Quaternion.FromEuler(10, 20, 30);
        // The rotation splits as swing * twist, twist acting first, in the order Turn builds it.
        // The axis need not have unit length.
        Turn(1).Decompose(Vector3.Up * 3, out var swing, out var twist);
        Near.Equal(Quaternion.FromEuler(40, 0, 0), swing);
        Near.Equal(Quaternion.FromEuler(0, 60, 0), twist);
        // Halfway, swing and twist are each half done: 20 and 30 degrees.
        Near.Equal(Turn(0.5f), Sterp(start, Turn(1) * start, Vector3.Up, 0.5f));
        // A turn below one degree must still arrive and not be dropped as no turn at all.
        Near.Equal(Turn(0.01f), Sterp(start, Turn(0.01f) * start, Vector3.Up, 1));

        static Quaternion Turn(float t) => Quaternion.FromEuler(40 * t, 0, 0) * Quaternion.FromEuler(0, 60 * t, 0);
    }

    [Fact]
    public void Rotations_are_limited_mirrored_and_validated()
    {
        var turn = Quaternion.FromEuler(0, 120, 0);
        Near.Equal(Quaternion.FromEuler(0, 45, 0), turn.Constrain(PI_OVER_FOUR));
        // A turn of 240 degrees is 120 the other way, so it is limited to -45.
        Near.Equal(Quaternion.FromEuler(0, -45, 0), Quaternion.FromEuler(0, 240, 0).Constrain(PI_OVER_FOUR));
        // Six radians is about 344 degrees, more than this turn of 120, so nothing changes.
        Assert.Equal(turn, turn.Constrain(6));
        Near.Equal(turn.Inverse(), turn.Reflect(Vector3.Right));
        // A quaternion without length is invalid, a slight rounding above 1 is tolerated, and NaN
        // fails.
        Assert.Equal(
            [false, true, false],
            new[] { 0, 1.0000005f, float.NaN }.Select(w => new Quaternion(0, 0, 0, w).IsValid())
        );
    }

    [Fact]
    public void One_part_of_a_matrix_changes_without_the_others()
    {
        var (rotation, scale) = (Quaternion.FromEuler(10, 20, 30), new Vector3(2, 3, 4));
        // The scale is set on an already rotated matrix, so it must stretch the local axes for the
        // result to equal TRS.
        var matrix = Matrix4x4.Identity.WithRotation(rotation).WithScale(scale).WithTranslation(Vector3.Up);
        Near.Equal(Matrix4x4.TRS(Vector3.Up, rotation, scale), matrix);
        Near.Equal(Vector3.One, matrix.InverseTransformPoint(matrix.TransformPoint(Vector3.One)));
    }
}
