/*
 * Steps tweens frame by frame through the host and checks their value, elapsed time and running
 * state, then checks the motions on their own by evaluating them at chosen times. Tweens run from
 * their construction, so most tests do not call Start. Tests about the order within a frame use
 * Drive, whose tweens run an action instead of setting a value.
 */
using KetterlinWIP;

namespace Ketterlin.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Transform _transform;

    public TweenTests() => _transform = new SceneObject("Tweened").Transform;

    /// <summary>
    /// With frames of 0.25, a duration of 2 takes 8 frames. A duration of 0.3 is passed in the
    /// second frame, at 0.5, and the elapsed time must still read 0.3. A duration of 0 takes one
    /// frame.
    /// </summary>
    [Theory]
    [InlineData(2, 8)]
    [InlineData(0.3f, 2)]
    [InlineData(0, 1)]
    public void A_tween_ends_exactly_on_its_target_in_the_frame_that_completes_it(float duration, int frames)
    {
        Host.FrameTime = 0.25f;
        // So far from the target, start + (target - start) loses the low bits of 0.1 in float
        // arithmetic, so the exact comparison fails unless the last frame lands on the target
        // itself.
        _transform.Position = new Vector3(1000, 0, 0);
        var target = new Vector3(0.1f, 5, 0);
        var tween = _transform.TweenPosition(target, duration, TweenMotion.Linear());
        Host.Step(frames - 1);
        Assert.True(tween.IsRunning);
        Host.Step();
        Assert.Equal(
            (false, true, duration, target),
            (tween.IsRunning, tween.IsComplete, tween.ElapsedTime, _transform.Position)
        );
    }

    [Fact]
    public void Pausing_keeps_the_time_and_restarting_keeps_the_first_start_value()
    {
        Host.FrameTime = 0.25f;
        // From 1 to 5 in four frames adds 1 a frame. The second Start gives 3, so it does not
        // rewind a running tween. After Stop, Start gives 2 again, counted from the first value 1;
        // from the current 4 it would give 4.25.
        var tween = _transform.TweenScale(5, 1, TweenMotion.Linear());
        Assert.Equal(2, ScaleAfter(tween.Start));
        Assert.Equal(3, ScaleAfter(tween.Start));
        Assert.Equal(3, ScaleAfter(tween.Pause));
        Assert.Equal(4, ScaleAfter(tween.Resume));
        Assert.Equal(4, ScaleAfter(tween.Stop));
        Assert.Equal(2, ScaleAfter(tween.Start));

        float ScaleAfter(Action command)
        {
            command();
            Host.Step();
            return _transform.LocalScale.X;
        }
    }

    [Fact]
    public void Tweens_that_leave_during_a_frame_cost_the_others_no_step()
    {
        // One tween loses its object before the frame and one is stopped by its neighbour during
        // it. Both stand ahead of the survivor, which would miss its step if their removal shifted
        // the walk past it.
        var doomed = _transform.TweenScale(2, 1, TweenMotion.Linear());
        _transform.SceneObject.DestroyNow();
        var stopped = Drive(1, () => { });
        Drive(0, stopped.Stop);
        var survivor = Drive(1, () => { });
        Host.Step();
        Assert.Equal((false, false, Host.FrameTime), (doomed.IsRunning, stopped.IsRunning, survivor.ElapsedTime));
    }

    [Fact]
    public void A_tween_started_by_a_setter_steps_in_the_same_frame_but_none_steps_twice()
    {
        Tween? follower = null;
        var restarts = 0;
        // The follower is born during the step and must still run in it. Its setter then stops and
        // starts it, and a second step in the same frame would make the count 2.
        Drive(0, () => follower = Drive(1, RestartFollower));
        Host.Step();
        Assert.Equal(1, restarts);

        void RestartFollower()
        {
            restarts++;
            follower!.Stop();
            follower.Start();
        }
    }

    [Fact]
    public void A_tween_dropped_by_a_restart_can_be_started_again()
    {
        var tween = new FloatTween<string>("", 1, 1, TweenMotion.Linear(), _ => 0, (_, _) => { });
        Restart();
        // If the tween still took itself for running after the restart, this call would change
        // nothing and no time would pass.
        tween.Start();
        Host.Step();
        Assert.Equal(Host.FrameTime, tween.ElapsedTime);
    }

    /// <summary>
    /// The shares fit a fade of 1 - t^p at t = 0.25, where p is 1 for steepness 0, 0.5 for 0.5 and
    /// 2 for -0.5. Steepness 3 and -3 give the extremes, a punch gone at once and one not yet
    /// weakened.
    /// </summary>
    [Theory]
    [InlineData(0, 0.75f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-0.5f, 0.9375f)]
    [InlineData(3, 0)]
    [InlineData(-3, 1)]
    public void A_punch_dies_down_by_its_steepness_and_ends_at_the_start(float steepness, float shareAtFirstPeak)
    {
        var motion = TweenMotion.Spring(MathF.Tau, steepness);
        Near.Equal(1 + 2 * shareAtFirstPeak, motion.EvaluateFloat(1, 3, 0.25f));
        // A sine of 10 is not zero, so the wave itself does not bring the value back to the start.
        Assert.Equal(1, TweenMotion.Spring(10, steepness).EvaluateFloat(1, 3, 1));
    }

    [Fact]
    public void A_shake_takes_its_own_path_on_each_axis_that_has_an_amplitude()
    {
        var (shake, other, amplitude) = (TweenMotion.Shake(), TweenMotion.Shake(), new Vector3(0.5f, 0.5f, 0));
        var path = Enumerable.Range(0, 51).SelectArray(i => shake.EvaluateVector3(Vector3.One, amplitude, i / 50f));
        // Bounds take a full size, hence the doubled amplitude. The size is 0 on Z, so that axis
        // must stay at 1.
        Assert.All(path, point => Assert.True(new Bounds(Vector3.One, amplitude * 2).Contains(point)));
        Assert.Equal(Vector3.One, path[^1]);
        Assert.NotEqual(path[10].X, path[10].Y);
        // Point 10 of the path lies at 10 / 50 = 0.2, the time given to the other shake.
        Assert.NotEqual(path[10].X, other.EvaluateFloat(1, 0.5f, 0.2f));
    }

    [Fact]
    public void A_frame_of_tweens_allocates_nothing()
    {
        _transform.TweenPosition(Vector3.One, 5, TweenMotion.Shake());
        Assert.Equal(0, BytesAllocatedBy(() => Host.Step()));
    }

    /// <summary>
    /// The action travels as the tween's target and the setter calls it, ignoring the value. With a
    /// duration of 0 it runs in one frame and the tween ends.
    /// </summary>
    private static FloatTween<Action> Drive(float duration, Action onSet) =>
        new(onSet, 1, duration, TweenMotion.Linear(), _ => 0, (action, _) => action());
}
