/*
 * Checks quaternions against fixed examples and random samples. The generators feed the two
 * sampled tests, which turn rotations into another form and back or turn one direction onto
 * another; the rest fix the conventions, the degenerate inputs and the interpolation. Comparisons
 * go through Near, as rounding rules out exact equality.
 */
using CsCheck;

namespace Engine.Tests;

public sealed class RotationTests
{
    /// <summary>
    /// Mixes exact multiples of 90 degrees with arbitrary angles, because a plain random float
    /// would hardly ever hit the poles where Euler angles are ambiguous.
    /// </summary>
    private static readonly Gen<float> _degrees = Gen.OneOf(Gen.Int[-4, 4].Select(n => n * 90f), Gen.Float[-360, 360]);
    private static readonly Gen<Quaternion> _rotations = Gen.Select(_degrees, _degrees, _degrees, Quaternion.FromEuler);

    [Fact]
    public void Euler_angles_turn_about_Z_then_X_then_Y_in_a_left_handed_frame()
    {
        Near.Equal(Vector3.Right, Quaternion.FromEuler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.FromEuler(90, 0, 0) * Vector3.Forward);
        Near.Equal(Vector3.Up, Quaternion.FromEuler(0, 0, 90) * Vector3.Right);
        // The rightmost factor acts first: Z, then X, then Y. The axis of length 5 shows that axes
        // need not be normalised.
        Near.Equal(
            Quaternion.FromAxisAngle(Vector3.Up, 20)
                * Quaternion.FromAxisAngle(Vector3.Right, 10)
                * Quaternion.FromAxisAngle(Vector3.Forward * 5, 30),
            Quaternion.FromEuler(10, 20, 30)
        );
        // Angles come back from 0 up to 360, so -10 reads as 350.
        Near.Equal(new Vector3(350, 200, 30), Quaternion.FromEuler(-10, 200, 30).EulerAngles, 1e-3f);
    }

    [Fact]
    public void A_rotation_survives_each_of_its_other_forms() =>
        _rotations.Sample(
            rotation =>
            {
                var euler = rotation.EulerAngles;
                Assert.All([euler.X, euler.Y, euler.Z], angle => Assert.True(angle is >= 0 and < 360));
                // Compares rotations, not angles, since near the poles different angles can
                // describe the same turn; precision drops there too, hence the wider tolerance.
                Near.Equal(rotation, Quaternion.FromEuler(euler), 0.05f);
                Near.Equal(rotation, Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up));
                Near.Equal(rotation, Matrix4x4.TRS(Vector3.One, rotation, new(2, 3, 4)).Rotation);
            },
            iter: 2000
        );

    [Fact]
    public void One_direction_turns_onto_any_other_even_its_opposite() =>
        Gen.Select(_rotations, _rotations)
            .Sample(
                (a, b) =>
                {
                    var from = a * Vector3.Forward;
                    // Besides a random target, tries the same direction, the exact opposite, where
                    // no single axis is the shortest, and a near opposite, where the cross product
                    // almost vanishes. Tripling the source shows that length does not matter.
                    foreach (var to in new[] { b * Vector3.Forward, from, -from, -from + b * Vector3.Up * 2e-5f })
                    {
                        Near.Equal(to, Quaternion.ShortestArc(from * 3, to) * from);
                    }
                },
                iter: 2000
            );

    [Fact]
    public void Degenerate_directions_still_give_rotations()
    {
        Near.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        Near.Equal(Quaternion.Identity, Quaternion.ShortestArc(-Vector3.One, Vector3.Zero));
        Near.Equal(Quaternion.Identity, Quaternion.FromAxisAngle(Vector3.Zero, 30));
        // Looking straight down is parallel to the usual up direction, yet must still give a
        // definite rotation.
        Near.Equal(Quaternion.FromEuler(90, 0, 0), Quaternion.LookRotation(Vector3.Down));
    }

    [Fact]
    public void Interpolation_takes_the_short_way_at_a_steady_rate()
    {
        var (from, to) = (Quaternion.FromEuler(0, 340, 0), Quaternion.FromEuler(0, 60, 0));
        // From 340 to 60 the short way is 80 degrees, so a quarter lands on 360, the identity. At
        // 2 the clamped form stops at 60, while the unclamped one reaches 340 + 160 = 500, or 140.
        Near.Equal(Quaternion.Identity, Quaternion.Slerp(from, to, 0.25f));
        Near.Equal(to, Quaternion.Slerp(from, to, 2));
        Near.Equal(Quaternion.FromEuler(0, 140, 0), Quaternion.SlerpUnclamped(from, to, 2));
        // Length and angle are interpolated separately: length 1 + 3 / 3 = 2 at 30 degrees gives
        // (√3, 1).
        Near.Equal(new Vector3(MathF.Sqrt(3), 1, 0), Vector3.SlerpUnclamped(Vector3.Right, Vector3.Up * 4, 1 / 3f));
    }
}
