/*
 * Checks the springs themselves and the way they drive a transform. A bare spring advances on each
 * call to Update, by the time of the current frame, so Host.Step must run first to give that time
 * a length. Springs attached to a transform are advanced by the manager once per frame instead,
 * and the tests compare them with a twin that is updated by hand.
 */
namespace Ketterlin.Tests;

public sealed class SpringTests : EngineTest
{
    private static readonly Vector3 _target = new(10, 20, 30);

    private readonly Transform _transform;

    public SpringTests() => _transform = new SceneObject("Sprung").Transform;

    /// <summary>
    /// Pairs each way of attaching a spring with a reader of the property it drives; rotations are
    /// read as Euler angles so that all fit one test.
    /// </summary>
    public static TheoryData<Func<Transform, Spring3>, Func<Transform, Vector3>> Properties =>
        new()
        {
            { t => t.SpringPosition(10, 1), t => t.Position },
            { t => t.SpringLocalPosition(10, 1), t => t.LocalPosition },
            { t => t.SpringRotation(10, 1), t => t.Rotation.EulerAngles },
            { t => t.SpringLocalRotation(10, 1), t => t.LocalRotation.EulerAngles },
            { t => t.SpringLocalScale(10, 1), t => t.LocalScale },
        };

    /// <summary>
    /// With full damping the spring never passes its target of 1. With 0.1 the peak follows from 1
    /// + exp(-πd / √(1 - d²)), about 1.729.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.1f, 1.729f)]
    public void Damping_decides_the_overshoot(float damping, float peak)
    {
        var spring = new Spring(10, damping);
        Host.Step();
        // No frame passes between the calls, yet each one moves the spring on by the same frame
        // time.
        Near.Equal(peak, Enumerable.Range(0, 200).Max(_ => spring.Update(1)), 0.005f);
    }

    [Fact]
    public void Each_component_moves_like_a_spring_of_its_own()
    {
        // The x component starts on its target of 5 and must stay there, while y runs from 1 to 2
        // exactly like the single spring.
        var (flat, single) = (new Spring2(8, 0.3f, new Vector2(5, 1), new Vector2(5, 2)), new Spring(8, 0.3f, 1, 2));
        flat.Nudge(Vector2.Up * 3);
        single.Nudge(3);
        Host.Step();
        Assert.Equal(new Vector2(5, single.Update()), flat.Update());
        Assert.Equal(new Vector2(0, single.Velocity), flat.Velocity);

        // A copy takes over the value and target but starts at rest.
        var copy = new Spring2(flat);
        Assert.Equal(
            (flat.CurrentValue, flat.TargetValue, Vector2.Zero),
            (copy.CurrentValue, copy.TargetValue, copy.Velocity)
        );
    }

    [Fact]
    public void Settings_are_clamped_and_no_frequency_means_no_motion()
    {
        // A frequency of -3 becomes 0 and a damping of 2 becomes 1; at frequency 0 the value stays
        // at 4 whatever the target.
        var spring = new Spring(-3, 2, startingValue: 4);
        Host.Step();
        Assert.Equal((0f, 1f, 4f), (spring.Frequency, spring.Damping, spring.Update(9)));
    }

    [Fact]
    public void Only_an_unscaled_spring_moves_while_time_stands_still()
    {
        Clock.TimeScale = 0;
        Host.Step();
        Assert.Equal(0, new Spring().Update(1));
        Assert.True(new Spring(useUnscaledTime: true).Update(1) > 0);
    }

    [Theory]
    [MemberData(nameof(Properties))]
    public void A_sprung_property_rests_until_it_is_given_a_target(
        Func<Transform, Spring3> attach,
        Func<Transform, Vector3> read
    )
    {
        // The parent is moved and turned so that world and local values differ and a spring that
        // mixes them up fails.
        var parent = new SceneObject("Parent").Transform;
        (parent.Position, parent.Rotation) = (Vector3.One, Quaternion.FromEuler(5, 40, 5));
        _transform.LocalRotation = Quaternion.FromEuler(1, 2, 3);
        _transform.SetParent(parent, keepWorldPose: false);
        var start = read(_transform);
        var spring = attach(_transform);
        Host.Step(5);
        // A spring attached without a target takes the present value as its target, so nothing may
        // drift.
        Near.Equal(start, read(_transform), 0.01f);

        spring.TargetValue = _target;
        Host.Run(2);
        Near.Equal(_target, read(_transform), 0.01f);
    }

    [Fact]
    public void A_spring_steps_once_a_frame_and_only_while_its_object_is_active()
    {
        var spring = _transform.SpringPosition(10, 1, Vector3.Zero, _target);
        var twin = new Spring3(spring);
        Host.Step();
        // A second update within the same frame must have no effect, since the twin is advanced
        // only once.
        SpringManager.Update();
        Assert.Equal(twin.Update(), _transform.Position);

        _transform.SceneObject.SetActive(false);
        // These three frames do not count: the twin gets a single update for the one frame after
        // reactivation.
        Host.Step(3);
        _transform.SceneObject.SetActive(true);
        Host.Step();
        Assert.Equal(twin.Update(), _transform.Position);

        _transform.SceneObject.DestroyNow();
        Host.Step();
        // The spring is no longer advanced once its transform is destroyed.
        Assert.Equal(twin.CurrentValue, spring.CurrentValue);
    }

    [Fact]
    public void A_frame_of_springs_allocates_nothing()
    {
        _transform.SpringRotation(10, 0.2f, Vector3.Zero, _target);
        Assert.Equal(0, BytesAllocatedBy(() => Host.Step()));
    }
}
