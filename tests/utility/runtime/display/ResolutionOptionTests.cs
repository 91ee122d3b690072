/*
 * Checks how display modes are listed, matched, parsed and applied. The constructor sets the same
 * unsorted modes before each test, with one duplicate, and a test may replace them, because Screen
 * is shared static state. The queries read those modes, while Apply changes the screen, which the
 * last test follows through ModeRequested and a canvas.
 */
namespace Ketterlin.Tests;

public sealed class ResolutionOptionTests : EngineTest
{
    public ResolutionOptionTests() =>
        Screen.DisplayModes = [
            new(1920, 1080, 144),
            new(1600, 900, 60),
            new(1920, 1080, 60),
            new(1200, 1200, 75),
            new(1600, 900, 60),
        ];

    [Fact]
    public void Modes_are_listed_once_by_area_then_width_then_rate()
    {
        // 1200 x 1200 and 1600 x 900 both cover 1,440,000 pixels, so the smaller width comes
        // first. The repeated 1600 x 900 mode appears once.
        Assert.Equal(
            "1200 x 1200 (75Hz), 1600 x 900 (60Hz), 1920 x 1080 (60Hz), 1920 x 1080 (144Hz)",
            ResolutionOption.GetSupportedResolutions().GetElementsAsString()
        );
        Assert.Equal(Option(1920, 1080, 144), ResolutionOption.GetLargestSupportedResolution());
    }

    /// <summary>
    /// For 1920 x 1080 the rates on offer are 60 and 144: 75 is 15 from the first and 69 from the
    /// second, while 120 is 60 and 24 away. In the last case 1600 x 900 is one row off and wins,
    /// although only the larger size offers the wanted 144.
    /// </summary>
    [Theory]
    [InlineData(1900, 1000, 75, "1920 x 1080 (60Hz)")]
    [InlineData(1900, 1000, 120, "1920 x 1080 (144Hz)")]
    [InlineData(1600, 901, 144, "1600 x 900 (60Hz)")]
    public void Size_counts_before_rate_for_the_nearest_mode(int width, int height, int rate, string expected) =>
        Assert.Equal(expected, ResolutionOption.GetNearestSupportedResolution(Option(width, height, rate)).ToString());

    [Fact]
    public void A_screen_without_modes_supports_nothing_but_still_answers()
    {
        Screen.DisplayModes = [];
        var wanted = Option(800, 600, 60);
        Assert.False(wanted.IsSupported());
        // With nothing to choose from, the request itself comes back, and the largest mode falls
        // back to the current one.
        Assert.Equal(wanted, ResolutionOption.GetNearestSupportedResolution(wanted));
        Assert.True(ResolutionOption.GetLargestSupportedResolution().Equals(Screen.CurrentMode));
    }

    [Fact]
    public void The_text_form_reads_back()
    {
        var option = Option(1920, 1080, 144);
        var read = ResolutionOption.GetFromString(option.ToString());
        Assert.Equal((option, option.GetHashCode(), true), (read, read.GetHashCode(), read.IsSupported()));
        // The texts fail for missing spaces, a missing rate and a width that is not a number, so
        // the parser accepts just the form that ToString writes.
        Assert.All(
            ["1920x1080 (60Hz)", "1920 x 1080", "a x 1080 (60Hz)"],
            text => Assert.Throws<FormatException>(() => ResolutionOption.GetFromString(text))
        );
    }

    [Fact]
    public void Applying_switches_the_screen_only_when_something_differs()
    {
        var switches = 0;
        Screen.ModeRequested += () => switches++;
        var canvas = new SceneObject("Canvas", null, new UiRect()).AddComponent<Canvas>();
        var option = Option(1600, 900, 60);
        option.Apply(FullScreenMode.Windowed);
        // Size and window mode already match, so this second call must not raise ModeRequested
        // again.
        option.Apply(FullScreenMode.Windowed);
        Assert.Equal(
            (1, new Vector2(1600, 900), option),
            (switches, Screen.Size, ResolutionOption.GetCurrentResolution())
        );
        // The canvas sits at the screen's centre, half of 1600 x 900, which shows that it follows
        // the switch.
        Near.Equal(new Vector3(800, 450, 0), canvas.Transform.Position);

        // The size stays the same here; the change of window mode alone is enough for a second
        // switch.
        option.Apply(FullScreenMode.Exclusive);
        Assert.Equal((2, FullScreenMode.Exclusive), (switches, Screen.FullScreenMode));
    }

    private static ResolutionOption Option(int width, int height, int rate) =>
        new(new DisplayMode(width, height, rate));
}
