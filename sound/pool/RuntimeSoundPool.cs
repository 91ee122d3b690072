namespace Aurolith;

/// <summary>
/// Owns every sound instance of the run, across scene loads. It lends the one that has been idle longest, grows when
/// none is idle and never shrinks.
/// </summary>
public class RuntimeSoundPool : AutoSingletonBehaviour<RuntimeSoundPool>, ISoundPool
{
    private readonly TypeInstanceCollection<SoundInstance> _inactiveInstances = new(
        includeInstancesInParentLists: false
    );
    private readonly List<SoundInstance> _activeInstances = [];

    [StartUp(StartUpStage.Earliest)]
    public static void Register()
    {
        Scenes.Unloaded -= OnSceneUnloaded;
        Scenes.Unloaded += OnSceneUnloaded;
    }

    [StartUp(StartUpStage.BeforeFirstScene)]
    public static void Init() => EnsureInstanceExists();

    public static void OnSceneUnloaded(Scene scene) => Instance.StopNonPersistantSounds();

    public virtual T FetchFromPool<T>()
        where T : SoundInstance, new()
    {
        if (!_inactiveInstances.HasAnyInstances<T>())
        {
            ExpandPool<T>();
        }

        var sound = _inactiveInstances.GetFirstInstance<T>()!;
        _activeInstances.Add(sound);
        _inactiveInstances.Remove(sound);
        sound.OnFetchedFromPool(this);
        sound.SceneObject.SetActive(true);
        return sound;
    }

    public virtual void ReturnToPool<T>(T sound)
        where T : SoundInstance
    {
        _activeInstances.Remove(sound);
        sound.OnReturnedToPool();
        sound.SceneObject.Name = TypeName<T>.Value;
        _inactiveInstances.Add(sound);
        sound.SceneObject.SetActive(false);
    }

    /// <summary>Adds one idle instance.</summary>
    public void ExpandPool<T>()
        where T : SoundInstance, new()
    {
        var holder = new SceneObject(TypeName<T>.Value, Transform);
        holder.SetActive(false);
        var sound = holder.AddComponent<T>();
        sound.Reset();
        _inactiveInstances.Add(sound);
    }

    public void StopNonPersistantSounds()
    {
        // A composite takes its children with it, so some have gone back by the time their turn comes.
        foreach (var sound in _activeInstances.ToArray())
        {
            if (!sound.IsPersistant && !sound.IsPooled)
            {
                sound.StopAndDestroy();
            }
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (Instance != this)
        {
            return;
        }

        SceneObject.KeepAcrossLoads();
        var settings = AurolithSettings.Current;
        Prefill<EffectSoundInstance>(settings.EffectBank.BuildPoolSize);
        Prefill<ImpactSoundInstance>(settings.ImpactBank.BuildPoolSize);
        Prefill<AmbienceSoundInstance>(settings.AmbienceBank.BuildPoolSize);
        Prefill<BlendSoundInstance>(settings.BlendBank.BuildPoolSize);
        Prefill<SequenceSoundInstance>(settings.SequenceBank.BuildPoolSize);
    }

    private void Prefill<T>(int buildPoolSize)
        where T : SoundInstance, new()
    {
        for (var i = 0; i < buildPoolSize; i++)
        {
            ExpandPool<T>();
        }
    }

    /// <summary>The runtime may drop its own copy of a type's name at any collection, and would allocate another.</summary>
    private static class TypeName<T>
    {
        public static readonly string Value = typeof(T).Name;
    }
}
