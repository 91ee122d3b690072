namespace Engine.Tests;

public sealed class FeedbackPlayerTests : EngineTest
{
    private readonly List<string> _calls = [];
    private readonly FeedbackPlayer _player;
    private float _progress;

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

        Near.Equal(1, Host.RunUntil(() => !_player.IsPlaying));
        Assert.Equal(["blow", "end"], _calls);
        Assert.Equal(1, _progress);
    }

    [Fact]
    public void A_player_waits_out_a_pause_and_stops_when_destroyed()
    {
        _player.Play();
        Clock.TimeScale = 0;
        Host.Run(2);
        Assert.True(_player.IsPlaying);

        _player.SceneObject.DestroyNow();

        Assert.False(_player.IsPlaying);
        Assert.Empty(_calls);
    }
}
