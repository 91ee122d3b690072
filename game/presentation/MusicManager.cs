namespace PillDuel;

/// <summary>The hum of the room, and a two-layer drone that swells from a round's first pill until its offers.</summary>
internal sealed class MusicManager : SingletonBehaviour<MusicManager>
{
    public const float SwellPerSecond = 0.25f;
    public const float FullDroneVolume = 0.5f;
    private const int PillsLeftForSecondLayer = 4;

    [Serialised]
    internal EffectSoundBank? _ambienceSound;

    [Serialised]
    internal EffectSoundBank? _risingDroneSound;

    [Serialised]
    internal EffectSoundBank? _risingDroneSoundLayer2;

    private Loan _risingDroneSoundInstance;
    private Loan _risingDroneSoundLayer2Instance;

    /// <summary>Starts whichever layers are not playing yet.</summary>
    public void StartDrone()
    {
        Start(ref _risingDroneSoundInstance, _risingDroneSound);
        Start(ref _risingDroneSoundLayer2Instance, _risingDroneSoundLayer2);
    }

    public void StopDrone()
    {
        _risingDroneSoundInstance.Sound?.StopAndDestroy();
        _risingDroneSoundLayer2Instance.Sound?.StopAndDestroy();
        _risingDroneSoundInstance = _risingDroneSoundLayer2Instance = default;
    }

    protected override void OnStart() => PlayLooping(_ambienceSound);

    protected override void OnUpdate()
    {
        Swell(_risingDroneSoundInstance.Sound);
        if (PillManager.Instance.CurrentPills.Count <= PillsLeftForSecondLayer)
        {
            Swell(_risingDroneSoundLayer2Instance.Sound);
        }
    }

    private static void Start(ref Loan layer, EffectSoundBank? bank)
    {
        if (layer.Sound is null)
        {
            layer = new Loan(PlayLooping(bank));
        }
    }

    private static EffectSoundInstance? PlayLooping(EffectSoundBank? bank)
    {
        var sound = bank.Play();
        sound?.SetLooping(true);
        return sound;
    }

    private static void Swell(EffectSoundInstance? layer)
    {
        if (layer?.GetCurrentVolume() > FullDroneVolume)
        {
            layer.SetBaseVolume(FullDroneVolume);
            layer.SetVolumeMultiplier(1);
        }
        else
        {
            layer?.VolumeMultiplier += Clock.DeltaTime * SwellPerSecond;
        }
    }

    /// <summary>A sound for as long as the pool lends it to us. Once it has gone back it is somebody else's, and forgotten.</summary>
    private readonly struct Loan(EffectSoundInstance? sound)
    {
        private readonly int? _timesReturned = sound?.TimesReturned;

        public EffectSoundInstance? Sound => sound?.TimesReturned == _timesReturned ? sound : null;
    }
}
