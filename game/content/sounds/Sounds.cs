using System.Runtime.CompilerServices;

namespace PillDuel.Content;

/// <summary>
/// The game's sound banks and their balance, in the order in which a player first hears them. Clips last as long as the
/// process. Banks remember what they played and when, so each run has its own.
/// </summary>
internal static class Sounds
{
    /// <summary>Full level from anywhere on the table, and hardly less from the farthest camera.</summary>
    private static readonly FloatRange _reach = new(1.5f, 12);

    public static EffectSoundBank Typewriter =>
        Bank(InterfaceSounds.Typewriter, decibels: -14, detune: 0.05f, cooldown: 0.04f);
    public static EffectSoundBank Click => Bank(InterfaceSounds.Click, decibels: -10, detune: 0.02f, cooldown: 0.03f);
    public static EffectSoundBank Hover => Bank(InterfaceSounds.Hover, decibels: -20, detune: 0.04f, cooldown: 0.05f);

    public static EffectSoundBank RoomHum => Bank(RoomSounds.RoomHum, decibels: -25);
    public static EffectSoundBank Drone => Swelling(RoomSounds.Drone, seconds: 28);
    public static EffectSoundBank HighDrone => Swelling(RoomSounds.HighDrone, seconds: 22);

    public static EffectSoundBank BottleSetDown =>
        Bank(TableSounds.BottleSetDown, decibels: -10, detune: 0.04f, cooldown: 0.03f);
    public static EffectSoundBank BottleOpen =>
        Bank(TableSounds.BottleOpen, decibels: -10, detune: 0.04f, cooldown: 0.03f);
    public static EffectSoundBank TunedImpact => Bank(TableSounds.TunedImpact, decibels: -17, cooldown: 0.012f);
    public static EffectSoundBank DryImpact =>
        Bank(TableSounds.DryImpact, decibels: -15, detune: 0.1f, cooldown: 0.045f);
    public static EffectSoundBank PickUp => Bank(TableSounds.PickUp, decibels: -14, detune: 0.05f);
    public static EffectSoundBank ItemSetDown =>
        Bank(TableSounds.ItemSetDown, decibels: -11, detune: 0.05f, cooldown: 0.03f);
    public static EffectSoundBank TrayOpen => Bank(TableSounds.TrayOpen, decibels: -10, detune: 0.02f, cooldown: 0.1f);
    public static EffectSoundBank TrayClose =>
        Bank(TableSounds.TrayClose, decibels: -10, detune: 0.02f, cooldown: 0.1f);

    public static EffectSoundBank Swallow => Bank(BodySounds.Swallow, decibels: -9, detune: 0.04f);
    public static EffectSoundBank Heartbeat => Bank(BodySounds.Heartbeat, decibels: -6);
    public static EffectSoundBank BodyFall => Bank(BodySounds.BodyFall, decibels: -6, detune: 0.03f);
    public static EffectSoundBank Gasp => Bank(BodySounds.Gasp, decibels: -11, detune: 0.03f);

    public static EffectSoundBank ToleranceUp => Bank(VitalSounds.ToleranceUp, decibels: -13);
    public static EffectSoundBank ToleranceDown => Bank(VitalSounds.ToleranceDown, decibels: -11);
    public static EffectSoundBank DeathSting => Bank(VitalSounds.DeathSting, decibels: -6);
    public static EffectSoundBank LostHeart => Bank(VitalSounds.LostHeart, decibels: -8);
    public static EffectSoundBank Flatline => Bank(VitalSounds.Flatline, decibels: -27);
    public static EffectSoundBank MachineMotor => Bank(VitalSounds.MachineMotor, decibels: -13);
    public static EffectSoundBank DefibrillatorCharge => Bank(VitalSounds.DefibrillatorCharge, decibels: -15);
    public static EffectSoundBank DefibrillatorShock => Bank(VitalSounds.DefibrillatorShock, decibels: -5);

    public static EffectSoundBank Skip => Bank(ItemSounds.Skip, decibels: -12);
    public static EffectSoundBank Injection => Bank(ItemSounds.Injection, decibels: -13);
    public static EffectSoundBank HammerSwing => Bank(ItemSounds.HammerSwing, decibels: -11);
    public static EffectSoundBank HammerBlow => Bank(ItemSounds.HammerBlow, decibels: -5);
    public static EffectSoundBank TesterRun => Bank(ItemSounds.TesterRun, decibels: -12);
    public static EffectSoundBank TestSafe => Bank(ItemSounds.TestSafe, decibels: -13);
    public static EffectSoundBank TestDeadly => Bank(ItemSounds.TestDeadly, decibels: -12);
    public static EffectSoundBank CopyCatWhir => Bank(ItemSounds.CopyCatWhir, decibels: -12);
    public static EffectSoundBank CopyCatDone => Bank(ItemSounds.CopyCatDone, decibels: -14);

    /// <summary>Files the sound settings and sets the clips being synthesised, the title's first.</summary>
    public static void Load()
    {
        ResourceFolder.Add(AurolithSettings.RESOURCE_PATH, new AurolithSettings());
        MakeAll();
    }

    public static EffectSoundBank[] MakeAll() =>
        [.. typeof(Sounds).GetProperties().Select(bank => (EffectSoundBank)bank.GetValue(null)!)];

    /// <summary>Gives the ears, and with them every sound, the short bright tail of a tiled room.</summary>
    public static void ListenFrom(SceneObject camera)
    {
        camera.AddComponent<AudioListener>();
        camera.Add(new ReverbFilter { Preset = ReverbPreset.TiledRoom });
    }

    /// <param name="decibels">How far below full scale the clips peak when heard.</param>
    /// <param name="detune">The share by which the pitch of a play may be off, either way.</param>
    private static EffectSoundBank Bank(
        AudioClip[] clips,
        float decibels,
        float detune = 0,
        float cooldown = 0,
        [CallerMemberName] string name = ""
    ) => BankOfThisRun(name, clips, volume: MathF.Pow(10, decibels / 40), detune, cooldown);

    /// <summary>A drone that starts just so quiet that the music manager takes this long to bring it up.</summary>
    private static EffectSoundBank Swelling(AudioClip[] clips, float seconds, [CallerMemberName] string name = "") =>
        BankOfThisRun(
            name,
            clips,
            volume: MusicManager.FullDroneVolume / (1 + seconds * MusicManager.SwellPerSecond),
            detune: 0,
            cooldown: 0
        );

    /// <param name="volume">Heard as about its square.</param>
    private static EffectSoundBank BankOfThisRun(
        string name,
        AudioClip[] clips,
        float volume,
        float detune,
        float cooldown
    )
    {
        var banks = PerRun<BanksByName>.Value;
        if (!banks.TryGetValue(name, out var bank))
        {
            banks[name] = bank = new()
            {
                Name = name,
                Clips = clips,
                ClipSelection = SingleSoundBank.ClipSelectionMode.Shuffle,
                VolumeRange = new(volume, volume),
                PitchRange = new(1 - detune, 1 + detune),
                Cooldown = cooldown,
                RolloffDistance = _reach,

                // Cameras fly and pills jump to the hand.
                DopplerLevel = 0,
            };
        }

        return bank;
    }

    private sealed class BanksByName : Dictionary<string, EffectSoundBank>;
}
