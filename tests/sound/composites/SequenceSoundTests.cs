/*
 * Checks the order and timing in which a sequence plays its sections: repetitions, delays,
 * overlaps, loops, skipping and nesting. Most tests build sections of two-second clips, play them
 * and compare what is heard with a short text. There, letters name the clips sounding together and
 * a dash stands for silence. Listening moves the host on, so a second call to Changes goes on
 * where the first one stopped.
 */
using static Aurolith.SequenceSoundBank;

namespace Aurolith.Tests;

public sealed class SequenceSoundTests : SoundTest
{
    [Fact]
    public void Sections_play_in_order_with_their_repetitions_and_then_all_return()
    {
        var sound = Sequence(Section("A", repetitions: 2), Section("B", delay: 1)).Play()!;
        var finishes = 0;
        sound.OnFinish(() => finishes++);
        // The total counts repetitions: two of A and one of B make three.
        Assert.Equal("A (1/3)", sound.GetEditorStatusString());

        Assert.Equal("A - A - B -", Changes());
        Assert.Equal((1, true), (finishes, sound.IsPooled));
        Assert.Empty(Lent);
    }

    [Theory]
    [InlineData(false, 1, "A AB B -")]
    [InlineData(true, 1, "A AB B -")]
    [InlineData(false, 3, "A AB B - B - B -")]
    public void A_negative_delay_overlaps_only_another_section_which_plays_out_once(
        bool loop,
        int repetitions,
        string heard
    )
    {
        // B enters 0.6 s before the end of A, about 1.4 s into it, even if A is set to loop. The
        // repetitions of B do not overlap each other, so silence parts them.
        Sequence(Section("A", loop: loop), Section("B", repetitions, delay: -0.6f)).Play();

        Assert.Equal(heard, Changes());
    }

    [Fact]
    public void A_first_section_shorter_than_the_overlap_is_still_heard()
    {
        // An overlap of 3 s would put B before the start of A, which lasts 2 s. Both start
        // together instead, and so end together.
        Sequence(Section("A"), Section("B", delay: -3)).Play();

        Assert.Equal("AB -", Changes());
    }

    [Fact]
    public void Resuming_wakes_only_the_sections_that_were_playing()
    {
        var notYet = new SectionData { Sound = Sequence(Section("C")) };
        var sound = Sequence(Section("A"), Section("B", loop: true), notYet).Play()!;
        Host.RunUntil(() => Sounding == "B");

        sound.Pause();
        // The second pause finds nothing sounding and must not wipe out what the first one noted
        // for resuming.
        sound.Pause();
        Assert.Equal("-", Changes());
        sound.Resume();

        // A has ended and C has not begun, so neither may be woken.
        Assert.Equal("B", Changes());
    }

    [Fact]
    public void Skipping_stops_at_either_end_and_a_section_left_by_overlap_loops_again_on_return()
    {
        var first = Section("A", loop: true);
        var second = Section("B", delay: -0.6f, loop: true);
        var sound = Sequence(first, second).Play()!;
        // There is no section before the first, so this changes nothing.
        sound.PlayPreviousSection();
        Assert.Equal("A AB B", Changes());
        sound.PlayNextSection();
        Assert.Equal((second, null), (sound.GetCurrentData(), sound.GetNextData()));

        // Takes effect on the sequence already playing. Without the overlap nothing cuts A short,
        // so it loops for the whole time listened.
        second.Delay = 0;
        sound.PlayPreviousSection();

        Assert.Equal("A", Changes());
    }

    [Fact]
    public void A_nested_sequence_repeats_from_its_first_section()
    {
        Sequence(new SectionData { Sound = Sequence(Section("A"), Section("B")), Repititions = 2 }).Play();

        Assert.Equal("A - B - A - B -", Changes());
    }

    [Theory]
    [InlineData("itself")]
    [InlineData("blend")]
    [InlineData("ambience")]
    [InlineData("sequence")]
    public void A_sequence_waits_its_delay_once_before_it_starts_and_keeps_its_section_delays(string holder)
    {
        var nested = Sequence(Section("A"), Section("B", delay: 1));
        const float delay = 0.5f;
        SoundInstance? sound = holder switch
        {
            "itself" => Delayed(nested, delay).Play(),
            "blend" => Delayed(new BlendSoundBank { Layers = [new() { Sound = nested }] }, delay).Play(),
            "ambience" => Delayed(new AmbienceSoundBank { Loops = [new() { Sound = nested }] }, delay).Play(),
            _ => Sequence(new SectionData { Sound = nested, Delay = delay }).Play(),
        };
        Assert.NotNull(sound);

        var start = Host.RunUntil(() => Sounding == "A");
        var second = Host.RunUntil(() => Sounding == "B");

        // A delay waited twice would start A after 1 s, beyond the upper bound of 0.75 s.
        Assert.InRange(start, delay, delay + Frame);
        // Counted from the start of A: its 2 s and B's own delay of 1 s. The outer 0.5 s added
        // again would give 3.5 s, past the bound of 3.25 s.
        Assert.InRange(second, 2 + 1, 2 + 1 + Frame);
    }

    [Fact]
    public void A_nested_sequence_waits_its_delay_again_on_each_repetition()
    {
        float SilenceBeforeTheRepetition(float delay)
        {
            var nested = Sequence(Section("A"), Section("B"));
            var sound = Sequence(
                    new SectionData
                    {
                        Sound = nested,
                        Delay = delay,
                        Repititions = 2,
                    }
                )
                .Play()!;
            // There is a silence between A and B too, so the wait goes to B first and only then to
            // the silence before the repetition.
            Host.RunUntil(() => Sounding == "B");
            Host.RunUntil(() => Sounding == "");
            var silence = Host.RunUntil(() => Sounding == "A");
            // Sounds left over from this run would mix with those of the next.
            Host.RunUntil(() => sound.IsPooled);
            return silence;
        }

        // Comparing two runs cancels the frames that the change of repetition itself takes.
        Assert.Equal(SilenceBeforeTheRepetition(0) + 1, SilenceBeforeTheRepetition(1), 0.001f);
    }

    [Fact]
    public void A_section_with_nothing_to_play_or_whose_child_was_stopped_is_passed_over()
    {
        var sound = Sequence(Section("A"), new() { Sound = new BlendSoundBank() }, Section("B")).Play()!;

        // Stopped before the first frame, A is not heard at all.
        sound.GetCurrentSound()!.StopAndDestroy();

        Assert.Equal("B -", Changes());
    }

    private static SequenceSoundBank Sequence(params SectionData[] sections) => new() { Sections = sections };

    /// <summary>
    /// Changes the bank it is given and returns it under its own type, so that the matching Play is
    /// chosen.
    /// </summary>
    private static T Delayed<T>(T bank, float delay)
        where T : SoundBank
    {
        bank.DefaultDelay = delay;
        return bank;
    }

    private static SectionData Section(string name, int repetitions = 1, float delay = 0, bool loop = false) =>
        new()
        {
            Sound = Steady(2, name),
            Repititions = repetitions,
            Delay = delay,
            Loop = loop,
        };

    /// <summary>What sounds over the next quarter of a minute, from the first sound on, with each stretch named once.</summary>
    private string Changes()
    {
        // Merging equal neighbours means that a repetition shows up only if a silent frame parts
        // it from the one before.
        var frames = Listen(60).Split(' ');
        var stretches = frames.Where((heard, i) => i == 0 || heard != frames[i - 1]).ToList();
        return string.Join(' ', stretches is ["-", _, ..] ? stretches[1..] : stretches);
    }
}
