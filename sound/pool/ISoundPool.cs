namespace Aurolith;

/// <summary>Owns sound instances and lends them out.</summary>
public interface ISoundPool
{
    /// <summary>Lends an instance of exactly this type, after calling its <see cref="SoundInstance.OnFetchedFromPool"/>.</summary>
    T FetchFromPool<T>()
        where T : SoundInstance, new();

    /// <summary>Takes an instance back, after calling its <see cref="SoundInstance.OnReturnedToPool"/>.</summary>
    void ReturnToPool<T>(T sound)
        where T : SoundInstance;
}
