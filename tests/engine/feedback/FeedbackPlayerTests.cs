/*
 * Plays one short feedback on a simulated host and notes which steps ran. The constructor builds
 * the player for each test, with callbacks that write to `_calls` and `_progress`. The tests then
 * call Play, let the host run frames and compare the notes.
 */
namespace Engine.Tests;

public sealed class FeedbackPlayerTests : EngineTest
{
    private readonly List<string> _calls = [];
    private readonly FeedbackPlayer _player;
    private float _progress;

    /// <summary>
    /// The steps are listed latest first, so the expected order has to come from their times and
    /// not from the list.
    /// </summary>
    public FeedbackPlayerTests() =>
        _player = new SceneObject().Add(
            new FeedbackPlayer
            {
                Steps =
                [
                    FeedbackStep.At(1, () => _calls.Add("end")),
                    FeedbackStep.At(0.9f, () => _calls.Add("blow")),
                    FeedbackStep.Over(0.1f, 0.1f, progress => _progress = progress),
                ],
            }
        );

    [Theory]
    [InlineData(1f / 144)]
    [InlineData(0.25f)]
    public void Every_step_runs_once_in_order_at_any_frame_rate(float frameTime)
    {
        Host.FrameTime = frameTime;
        _player.Play();

        // With frames of 0.25 the steps at 0.9 and 1 fall due together in the fourth, and the one
        // at 0.1 begins and ends inside the first, yet must still report a progress of 1.
        Near.Equal(1, Host.RunUntil(() => !_player.IsPlaying));
        Assert.Equal(["blow", "end"], _calls);
        Assert.Equal(1, _progress);
    }

    [Fact]
    public void A_player_plays_for_an_object_that_wakes_ahead_of_it()
    {
        _player.SceneObject.SetActive(false);
        // Order -1 puts the probe ahead of the player, so Play is called while the object is still
        // becoming active.
        _player.SceneObject.Add(new Probe([], order: -1) { Woken = _player.Play });

        _player.SceneObject.SetActive(true);

        Assert.True(_player.IsPlaying);
        Host.Run(1);
        Assert.Equal(["blow", "end"], _calls);
    }

    [Fact]
    public void A_failing_step_is_logged_and_costs_no_other_its_call()
    {
        // The failing step shares its time with "end", which must run all the same.
        _player.Steps = [FeedbackStep.At(1, () => throw new FormatException("oops")), .. _player.Steps];

        _player.Play();
        Host.Run(1);

        Assert.Contains("oops", Assert.Single(TakeErrors()));
        Assert.Equal(["blow", "end"], _calls);
    }

    [Fact]
    public void A_player_waits_out_a_pause_and_stops_when_destroyed()
    {
        _player.Play();
        // Two seconds is twice the feedback's length, but none of it counts at a time scale of 0.
        Clock.TimeScale = 0;
        Host.Run(2);
        Assert.True(_player.IsPlaying);

        _player.SceneObject.DestroyNow();

        Assert.False(_player.IsPlaying);
        Assert.Empty(_calls);
    }
}
