/*
 * Checks how sound banks choose clips, set volume and pitch, take default settings and hand them
 * to pooled instances. Selection is read straight from GetNextClip through BankOf and Draw, where
 * a letter stands for a clip and a dash for none. The other tests play or fetch a sound and
 * inspect the instance, with Lent and Trace from the base class showing what is out of the pool
 * and what a frame changes.
 */
using static Aurolith.ImpactSoundBank;
using static Aurolith.SingleSoundBank;

namespace Aurolith.Tests;

public sealed class SoundBankTests : SoundTest
{
    /// <summary>
    /// The random and shuffle rows hold one clip at most, which makes their outcome certain. A
    /// looping "A-BC" skips the gap and wraps to give ABCAB, and a clamped "ABC" stays on C. Lists
    /// with no clip, and a mode outside the enum, must yield nothing and not search forever.
    /// </summary>
    [Theory]
    [InlineData(ClipSelectionMode.ClampedSequence, "ABC", "ABCCC")]
    [InlineData(ClipSelectionMode.ClampedSequence, "A-B-", "AB---")]
    [InlineData(ClipSelectionMode.LoopingSequence, "A-BC", "ABCAB")]
    [InlineData(ClipSelectionMode.Random, "---A--", "AAAAA")]
    [InlineData(ClipSelectionMode.Random, "--", "-----")]
    [InlineData(ClipSelectionMode.Shuffle, "---A--", "AAAAA")]
    [InlineData(ClipSelectionMode.Shuffle, "", "-----")]
    [InlineData((ClipSelectionMode)9, "AB", "-----")]
    public void Clip_selection_passes_over_empty_entries_and_always_ends(
        ClipSelectionMode mode,
        string clips,
        string played
    )
    {
        Assert.Equal(played, Draw(BankOf(clips, mode), 5));
    }

    [Fact]
    public void A_shuffle_plays_every_clip_in_each_pass()
    {
        // Thirty draws make ten passes of three. Each is sorted before comparison, so the order
        // within a pass is free, but a clip that is repeated or left out fails.
        var passes = Draw(BankOf("ABC", ClipSelectionMode.Shuffle), 30).Chunk(3);

        Assert.All(passes, pass => Assert.Equal("ABC", string.Concat(pass.Order())));
    }

    [Fact]
    public void A_specific_clip_leaves_the_sequence_alone_and_a_bad_index_fetches_nothing()
    {
        var bank = BankOf("ABC", ClipSelectionMode.LoopingSequence);
        // Index 3 is just past the three clips. The empty Lent shows that no instance was taken
        // from the pool before the exception.
        Assert.Throws<IndexOutOfRangeException>(() => bank.PlaySpecifc(3));
        Assert.Empty(Lent);

        Assert.Equal("C", bank.PlaySpecifc(Vector3.One, 2)!.Clip!.Name);
        Assert.Equal("Z", bank.PlaySpecifc(Steady(name: "Z"))!.Clip!.Name);
        // A is still the first clip of the sequence, so neither specific play moved it on.
        Assert.Equal("A", bank.Play()!.Clip!.Name);
    }

    [Fact]
    public void A_bank_without_clips_plays_an_instance_that_returns_at_once()
    {
        var sound = new EffectSoundBank().Play()!;
        var orphan = Bank().Play()!;
        // Destroying the clip after the play has begun covers a sound that loses its clip midway,
        // unlike the first one, which never had any.
        orphan.Clip!.DestroyNow();

        Assert.Equal("No clip", sound.GetEditorStatusString());
        Assert.Equal("Position: 2D\nClip: NONE\nVolume: 0.50\nPitch: 1.00", orphan.ToString());
        Assert.Equal([true], Trace(1, () => sound.IsPooled && orphan.IsPooled));
    }

    /// <summary>
    /// The percentage places the velocity within the bank's default VelocityRange, and volume and
    /// pitch follow it: 50 % gives 0.2 + 0.5 × 0.6 = 0.50 and 0.8 + 0.5 × 0.4 = 1.00. The
    /// lower-pitch mode turns only the pitch around, so 100 % gives volume 0.80 with pitch 0.80.
    /// </summary>
    [Theory]
    [InlineData(3.5f, ImpactPitchMode.HigherPitchWithBiggerImpact, "50 %, Volume: 0.50, Pitch: 1.00")]
    [InlineData(1, ImpactPitchMode.HigherPitchWithBiggerImpact, "0 %, Volume: 0.20, Pitch: 0.80")]
    [InlineData(9, ImpactPitchMode.LowerPitchWithBiggerImpact, "100 %, Volume: 0.80, Pitch: 0.80")]
    public void An_impact_sets_volume_and_pitch(float velocity, ImpactPitchMode mode, string status)
    {
        var bank = new ImpactSoundBank
        {
            Clips = [Click()],
            VolumeRange = new(0.2f, 0.8f),
            PitchRange = new(0.8f, 1.2f),
            PitchMode = mode,
        };

        Assert.Equal($"Click (Velocity: {status})", bank.Play(velocity)!.GetEditorStatusString());
    }

    [Fact]
    public void A_reset_bank_takes_its_own_kinds_defaults_and_hands_them_to_its_sounds()
    {
        var group = new MixerGroup();
        // Only the impact defaults are altered, so an effect bank that read the wrong block would
        // show a Doppler level of 3 in place of 1.
        Restart(
            GameWith(
                new()
                {
                    ImpactBank =
                    {
                        DopplerLevel = 3,
                        DefaultDelay = 2,
                        OutputMixer = group,
                        VelocityRange = new(0, 1),
                    },
                }
            )
        );
        var (effect, impact) = (Bank(), new ImpactSoundBank());

        effect.Reset();
        impact.Reset();

        var sound = impact.Fetch(Pool, 0);
        Assert.Equal((1, 10), (effect.DopplerLevel, effect.RolloffDistance.Max));
        Assert.Equal((3, 2, group), (sound.AudioSource.DopplerLevel, sound.CurrentDelay, sound.AudioSource.Output));
        Assert.Equal((1, 10), (sound.VelocityRange.Max, sound.RolloffDistance.Max));
    }

    [Fact]
    public void An_entry_counts_only_its_own_side_and_knows_only_the_five_kinds()
    {
        // The entry is marked as a clip but holds only a bank, so it must count as empty.
        var clipSide = new ClipOrBank(isBank: false) { Bank = Bank() };
        Assert.Equal("Empty", clipSide.GetName());
        Assert.Null(clipSide.Fetch(Pool));

        // The kind is matched by exact type: a subclass of EffectSoundBank is refused by Fetch,
        // though the Play it inherits still works.
        ClipOrBank derived = new DerivedBank();
        var error = Assert.Throws<NotImplementedException>(() => derived.Fetch(Pool));
        Assert.Equal($"SoundBank type not implemented: {typeof(DerivedBank).FullName}", error.Message);
        Assert.NotNull(derived.Bank.Play());
    }

    /// <summary>
    /// A dash becomes a null entry, and an empty string gives a bank with no entries.
    /// </summary>
    private static EffectSoundBank BankOf(string clips, ClipSelectionMode mode) =>
        new() { Clips = [.. clips.Select(name => name == '-' ? null : Steady(name: $"{name}"))], ClipSelection = mode };

    private static string Draw(EffectSoundBank bank, int count) =>
        string.Concat(Enumerable.Range(0, count).Select(_ => bank.GetNextClip()?.Name ?? "-"));

    private sealed class DerivedBank : EffectSoundBank;
}
