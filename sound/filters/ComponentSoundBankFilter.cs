namespace Aurolith;

/// <summary>
/// A filter that drives an audio filter component on each of its sounds. Its parameters are pushed every frame, so a
/// bank can be tuned while it plays.
/// </summary>
[Serializable]
public abstract class ComponentSoundBankFilter<T> : SoundBankFilter
    where T : AudioFilter, new()
{
    private readonly List<T> _filterComponents = [];

    public override void OnAdded(EffectSoundInstance sound)
    {
        var component = sound.SceneObject.GetOrAddComponent<T>();
        _filterComponents.Add(component);
        component.Enabled = true;
        PushToAll();
    }

    /// <summary>Disables the component, which stays on the instance for the next bank that wants one.</summary>
    public override void OnRemoved(EffectSoundInstance sound)
    {
        Prune();
        if (sound.GetComponent<T>() is { } component)
        {
            component.Enabled = false;
            _filterComponents.Remove(component);
        }
    }

    public override void Update(float deltaTime) => PushToAll();

    /// <summary>Gives the component every parameter.</summary>
    protected abstract void Push(T component);

    private void PushToAll()
    {
        Prune();
        foreach (var component in _filterComponents)
        {
            Push(component);
        }
    }

    private void Prune() => _filterComponents.RemoveAll(static component => !component.IsAlive);
}
