namespace PillDuel.Content;

/// <summary>The game's sound banks.</summary>
internal static class Sounds
{
    private static readonly AudioClip _silence = new("Silence", new float[4800]);

    public static EffectSoundBank RoomHum => Bank();
    public static EffectSoundBank Drone => Bank();
    public static EffectSoundBank HighDrone => Bank();
    public static EffectSoundBank TunedImpact => Bank();
    public static EffectSoundBank DryImpact => Bank();
    public static EffectSoundBank BottleSetDown => Bank();
    public static EffectSoundBank BottleOpen => Bank();
    public static EffectSoundBank PickUp => Bank();
    public static EffectSoundBank Swallow => Bank();
    public static EffectSoundBank Heartbeat => Bank();
    public static EffectSoundBank ToleranceUp => Bank();
    public static EffectSoundBank ToleranceDown => Bank();
    public static EffectSoundBank DeathSting => Bank();
    public static EffectSoundBank LostHeart => Bank();
    public static EffectSoundBank Flatline => Bank();
    public static EffectSoundBank BodyFall => Bank();
    public static EffectSoundBank MachineMotor => Bank();
    public static EffectSoundBank DefibrillatorCharge => Bank();
    public static EffectSoundBank DefibrillatorShock => Bank();
    public static EffectSoundBank Gasp => Bank();
    public static EffectSoundBank TrayOpen => Bank();
    public static EffectSoundBank TrayClose => Bank();
    public static EffectSoundBank ItemSetDown => Bank();
    public static EffectSoundBank Skip => Bank();
    public static EffectSoundBank Injection => Bank();
    public static EffectSoundBank HammerSwing => Bank();
    public static EffectSoundBank HammerBlow => Bank();
    public static EffectSoundBank TesterRun => Bank();
    public static EffectSoundBank TestSafe => Bank();
    public static EffectSoundBank TestDeadly => Bank();
    public static EffectSoundBank CopyCatWhir => Bank();
    public static EffectSoundBank CopyCatDone => Bank();
    public static EffectSoundBank Hover => Bank();
    public static EffectSoundBank Click => Bank();
    public static EffectSoundBank Typewriter => Bank();

    public static void Load() => ResourceFolder.Add(AurolithSettings.RESOURCE_PATH, new AurolithSettings());

    private static EffectSoundBank Bank() => new() { Clips = [_silence], VolumeRange = new(0.1f, 0.1f) };
}
