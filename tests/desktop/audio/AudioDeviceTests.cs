/*
 * Tests AudioDevice against SDL with a chosen audio driver: one that writes the mix to a file,
 * whose samples are then checked, and one that does not exist. Each test calls UseDriver before it
 * opens the device, because SDL picks its driver when audio starts.
 */
using System.Runtime.InteropServices;
using Aurolith;
using static SDL.SDL3;

namespace PillDuel.Desktop.Tests;

public sealed class AudioDeviceTests()
    : EngineTest(
        new() { LoadAssets = () => ResourceFolder.Add(AurolithSettings.RESOURCE_PATH, new AurolithSettings()) }
    )
{
    [Fact]
    public void The_device_plays_the_mix()
    {
        var path = Path.GetTempFileName();
        UseDriver("disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, path);

        using (AudioDevice.Open())
        {
            new SceneObject("Source").Add(
                new AudioSource
                {
                    Clip = TestClips.Steady(),
                    Loop = true,
                    PlayOnWake = true,
                }
            );
            Host.Step();
            // Waits for SampleRate more floats than the file held after the step that woke the
            // source.
            var enough = new FileInfo(path).Length + (AudioFormat.SampleRate * sizeof(float));
            Assert.True(SpinWait.SpinUntil(() => new FileInfo(path).Length > enough, TimeSpan.FromMinutes(1)));
        }

        var played = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(path)).ToArray();
        File.Delete(path);
        Assert.Equal(TestClips.Level, played.Max());
    }

    [Fact]
    public void Without_a_device_there_is_one_warning_and_no_output_stays_open()
    {
        UseDriver("none such");

        Assert.Null(AudioDevice.Open());

        Assert.Contains("silent", Assert.Single(TakeWarnings()));
        new AudioOutput().Dispose();
    }

    // The override priority beats an SDL_AUDIO_DRIVER environment variable, which a hint of normal
    // priority would not.
    private static void UseDriver(string name) =>
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, name, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
}
