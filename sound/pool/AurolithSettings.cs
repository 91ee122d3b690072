namespace Aurolith;

/// <summary>The library's settings, kept in the resource folder as "Aurolith Project Settings".</summary>
public sealed partial class AurolithSettings : ProjectSettingsObject<AurolithSettings>
{
    [Serialised]
    private LayerMask _layersThatBlockSoundLOS = LayerMask.Everything;

    [Serialised]
    private float _outOfSightVolumeTransitionSpeed = 1;

    [Serialised]
    private float _offscreenVolumeTransitionSpeed = 1;

    [Serialised]
    private EffectSoundBankData _effectBank = new();

    [Serialised]
    private ImpactSoundBankData _impactBank = new();

    [Serialised]
    private AmbienceSoundBankData _ambienceBank = new();

    [Serialised]
    private BlendSoundBankData _blendBank = new();

    [Serialised]
    private SequenceSoundBankData _sequenceBank = new();

    /// <summary>Writes a line to the log for every play.</summary>
    public static bool LogSounds { get; set; }

    public LayerMask LayersThatBlockSoundLOS
    {
        get => _layersThatBlockSoundLOS;
        init => _layersThatBlockSoundLOS = value;
    }

    /// <summary>In volume a second: 1 goes from silent to full in one second of real time.</summary>
    public float OutOfSightVolumeTransitionSpeed
    {
        get => _outOfSightVolumeTransitionSpeed;
        init => _outOfSightVolumeTransitionSpeed = value;
    }

    /// <summary>In volume a second.</summary>
    public float OffscreenVolumeTransitionSpeed
    {
        get => _offscreenVolumeTransitionSpeed;
        init => _offscreenVolumeTransitionSpeed = value;
    }

    public EffectSoundBankData EffectBank
    {
        get => _effectBank;
        init => _effectBank = value;
    }

    public ImpactSoundBankData ImpactBank
    {
        get => _impactBank;
        init => _impactBank = value;
    }

    public AmbienceSoundBankData AmbienceBank
    {
        get => _ambienceBank;
        init => _ambienceBank = value;
    }

    public BlendSoundBankData BlendBank
    {
        get => _blendBank;
        init => _blendBank = value;
    }

    public SequenceSoundBankData SequenceBank
    {
        get => _sequenceBank;
        init => _sequenceBank = value;
    }

    /// <summary>The settings asset. A missing one is reported once, and the defaults take its place.</summary>
    internal static AurolithSettings Current => Instance ?? InstallDefaults();

    [StartUp(StartUpStage.Earliest)]
    public static void Init() => LogSounds = false;

    private static AurolithSettings InstallDefaults()
    {
        var defaults = new AurolithSettings();
        ResourceFolder.Add(RESOURCE_PATH, defaults);
        return defaults;
    }
}
