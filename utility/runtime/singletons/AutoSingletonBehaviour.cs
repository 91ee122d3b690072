namespace Ketterlin;

/// <summary>
/// Base of a component that makes a scene object for itself on first access. It goes with its scene unless the derived
/// class keeps it across loads.
/// </summary>
public abstract class AutoSingletonBehaviour<T> : Script
    where T : AutoSingletonBehaviour<T>, new()
{
    private static T? _instance;

    /// <summary>Null only in the editor outside play, where nothing is created.</summary>
    public static T Instance
    {
        get
        {
            EnsureInstanceExists();
            return _instance!;
        }
    }

    public static bool HasInstance => _instance.IsAlive;

    public static void EnsureInstanceExists()
    {
        if (!HasInstance && Runtime.IsGameRunning)
        {
            _instance = new SceneObject(StringUtils.Titelize(typeof(T).FullName!)).AddComponent<T>();
        }
    }

    protected override void OnWake()
    {
        // An instance made while a scene is being built is registered before it wakes.
        if (HasInstance && _instance != this)
        {
            SceneObject.Destroy();
        }
        else
        {
            _instance = (T)this;
        }
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            SceneObject.Destroy();
            _instance = null;
        }
    }
}
