namespace Ketterlin;

/// <summary>
/// Base of a component that is placed in a scene once. The first copy to wake registers itself; a later one destroys
/// its whole scene object.
/// </summary>
public abstract class SingletonBehaviour<T> : Script
    where T : SingletonBehaviour<T>
{
    private static T? _instance;

    /// <summary>Never searches or creates. Null until a copy has woken: ask <see cref="HasInstance"/> when in doubt.</summary>
    public static T Instance => _instance!;

    public static bool HasInstance => _instance.IsAlive;

    /// <summary>Registers the first active copy in the loaded scenes, unless one is registered already.</summary>
    public static T? FindInstance() => HasInstance ? _instance : _instance = Scenes.FindAll<T>().FirstOrDefault();

    protected override void OnWake()
    {
        if (!HasInstance)
        {
            _instance = (T)this;
        }
        else if (_instance != this)
        {
            SceneObject.Destroy();
        }
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }
}
