namespace PillDuel.Desktop.Tests;

public sealed class DrawingScaleTests
{
    private const int Frames = 2_000;

    [Theory]
    [InlineData(0, 40, 85)] // all of the cost goes with the pixels
    [InlineData(18, 20, 75)] // much of it does not, so that sharpness buys less time back
    [InlineData(25, 10, 75)]
    [InlineData(0, 29, 100)] // fast enough as it is
    [InlineData(30, 60, 70)] // never below the least share, however slow
    public void Frames_settle_at_a_share_that_fits_the_budget(double fixedPart, double perArea, int percent)
    {
        var scale = new DrawingScale(isAdaptive: true);

        Run(scale, share => fixedPart + perArea * share * share);

        Assert.Equal(percent, Percent(scale));
    }

    [Fact]
    public void Sharpness_comes_back_when_the_frames_grow_cheaper()
    {
        var scale = new DrawingScale(isAdaptive: true);
        Run(scale, _ => 90);
        Assert.Equal(70, Percent(scale));

        Run(scale, share => 12 * share * share);

        Assert.Equal(100, Percent(scale));
    }

    [Fact]
    public void Gaps_that_are_no_frames_and_a_renderer_that_keeps_up_change_nothing()
    {
        var adaptive = new DrawingScale(isAdaptive: true);
        var fixedScale = new DrawingScale(isAdaptive: false);

        Run(adaptive, _ => 500);
        Run(fixedScale, _ => 60);

        Assert.Equal((100, 100), (Percent(adaptive), Percent(fixedScale)));
        Assert.Equal(new Vector2Int(1280, 720), fixedScale.Of(new(1280, 720)));
    }

    [Fact]
    public void The_world_is_drawn_at_the_window_shape_rounded_to_whole_pixels()
    {
        var scale = new DrawingScale(isAdaptive: true);

        Run(scale, share => 40 * share * share);

        Assert.Equal(new Vector2Int(1088, 612), scale.Of(new(1280, 720)));
        Assert.Equal(new Vector2Int(817, 612), scale.Of(new(961, 720)));
    }

    /// <summary>Draws frames whose time depends on the share of the window that they are drawn at.</summary>
    private static void Run(DrawingScale scale, Func<float, double> milliseconds)
    {
        for (var frame = 0; frame < Frames; frame++)
        {
            scale.Take(milliseconds(scale.Share));
        }
    }

    private static int Percent(DrawingScale scale) => (int)MathF.Round(scale.Share * 100);
}
