/*
 * Tests the stage that mixes the sources: its limiter, its fixed number of voices, background
 * synthesis and the queue between threads. Recorder draws sound from the output, while Host.Step
 * alone moves the game on without drawing any. Several tests rely on that difference to imitate a
 * device that has stalled. Others watch the peak of a steady or silent source to learn whether it
 * holds a voice.
 */
using static Engine.Testing.TestClips;

namespace Engine.Tests;

public sealed class AudioOutputTests : AudioTest
{
    [Fact]
    public void The_limiter_turns_a_loud_mix_down_without_clipping_and_then_recovers()
    {
        var loud = Enumerable.Range(0, 8).Select(_ => Play(Tone(500), loop: true)).ToList();
        var heard = Record(0.5f);
        Near.Equal(Limiter.Ceiling, heard.Peak);
        // A sine has an RMS of its peak over the square root of 2. Clipped tops would raise it.
        // The first 0.1 seconds are left out while the limiter settles.
        Near.Equal(Limiter.Ceiling / MathF.Sqrt(2), heard.From(0.1f).Rms, 0.01f);

        loud[1..].ForEach(source => source.Stop());

        Near.Equal(Level, Record(1.5f).From(1.4f).Peak, 0.001f);
    }

    [Fact]
    public void A_stalled_device_loses_no_stop_and_no_voice()
    {
        var source = Play(Steady(), loop: true);
        // Nothing draws from the output during these frames, so the volume changes pile up before
        // the stop is sent.
        for (var frame = 0; frame < 3000; frame++)
        {
            source.Volume = frame % 2;
            Host.Step();
        }

        source.Stop();
        Host.Step();
        Assert.Equal(0, Settled().Peak);

        source.Volume = 1;
        // Starts three times as many plays as there are voices, so a voice lost at each restart
        // would leave none for the last.
        for (var play = 0; play < 3 * AudioOutput.VoiceCount; play++)
        {
            source.Play();
            Record(1f / 60);
        }

        Near.Equal(Level, Record(2).From(1.9f).Peak);
    }

    [Fact]
    public void An_important_source_takes_a_voice_when_none_is_free()
    {
        var clip = Steady();
        // Silent loops occupy the voices, so whatever is heard later comes from the latecomer.
        for (var i = 0; i < AudioOutput.VoiceCount; i++)
        {
            Play(clip, loop: true).Volume = 0;
        }

        var latecomer = Play(clip, loop: true);
        Assert.Equal(0, Settled().Peak);

        // 0 ranks above the priority the other sources were left with.
        latecomer.Priority = 0;

        Near.Equal(Level, Settled().Peak);
    }

    [Fact]
    public void A_synthesised_clip_is_made_once_in_the_background_and_heard_from_its_start()
    {
        using var gate = new ManualResetEventSlim();
        var calls = 0;
        var clip = new AudioClip(
            "Slow",
            0.05f,
            samples =>
            {
                gate.Wait();
                // Marks the first sample with the number of calls: a second synthesis would double
                // the peak, and a start past the beginning would miss it.
                samples[0] = ++calls * Level;
            }
        );
        Play(clip);
        // Four times the clip's length, yet the source must still be waiting to start from the
        // beginning.
        Assert.Equal(0, Record(0.2f).Peak);

        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => clip.ReadySamples is not null, TimeSpan.FromMinutes(1)));

        Assert.Equal(Level, Record(0.1f).Peak);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Without_an_output_a_clip_is_never_synthesised()
    {
        Recorder.Dispose();
        var clip = new AudioClip("Unheard", 0.5f, _ => { });
        var source = Play(clip);
        Host.Step();

        // The source ends after the clip's stated length although there are no samples.
        Near.Equal(0.5f, Host.RunUntil(() => !source.IsPlaying));
        Assert.Null(clip.ReadySamples);
    }

    [Fact]
    public void Neither_a_frame_nor_the_mix_allocates()
    {
        var source = Play(Tone(440, 0.05f));
        source.SceneObject.AddComponent<ReverbFilter>().SceneObject.AddComponent<EchoFilter>();
        // Made outside the measured action, so that it is not counted.
        var samples = new float[1600];

        var bytes = BytesAllocatedBy(() =>
        {
            for (var frame = 0; frame < 20; frame++)
            {
                source.Play();
                Host.Step();
                source.Volume = frame % 2;
                Host.Step();
                Recorder.Output.Render(samples);
            }
        });

        Assert.Equal(0, bytes);
    }

    [Fact]
    public async Task Commands_cross_threads_whole_and_in_order()
    {
        const int Count = 50_000;
        // Far smaller than the count, so the queue fills and wraps many times; both sides retry
        // until there is room or an item.
        var queue = new CommandQueue<(long, long)>(256);
        var writer = Task.Run(() =>
        {
            for (var i = 0; i < Count; i++)
            {
                // The halves mirror each other, so an item read half-written would not match.
                SpinWait.SpinUntil(() => queue.TryEnqueue((i, -i)));
            }
        });

        for (var i = 0; i < Count; i++)
        {
            (long, long) item = default;
            SpinWait.SpinUntil(() => queue.TryDequeue(out item));
            Assert.Equal((i, -i), item);
        }

        // Passes on an exception from the writer.
        await writer;
    }
}
