namespace Ketterlin;

/// <summary>Base of a component whose one instance is copied, on first access, from a template in the resource folder.</summary>
public abstract class AutoSingletonTemplate<T> : Script
    where T : AutoSingletonTemplate<T>
{
    private static T? _instance;

    /// <summary>Null in the editor outside play, and when no fitting template exists, which is logged.</summary>
    public static T? Instance
    {
        get
        {
            EnsureInstanceExists();
            return _instance;
        }
    }

    public static bool HasInstance => _instance.IsAlive;

    private static string FullName => typeof(T).FullName!;

    public static void EnsureInstanceExists()
    {
        if (!HasInstance && Runtime.IsGameRunning)
        {
            _instance = CreateInstance();
        }
    }

    protected override void OnWake()
    {
        if (!HasInstance)
        {
            _instance = (T)this;
        }
        else if (_instance != this)
        {
            Log.Info($"Destroying additional SingletonBehaviour: {FullName}");
            SceneObject.Destroy();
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

    private static T? CreateInstance()
    {
        var template =
            ResourceFolder.Load<SceneObject>(StringUtils.Titelize(typeof(T).Name))
            ?? ResourceFolder.LoadAll<T>().FirstOrDefault()?.SceneObject;
        if (template is null)
        {
            return Fail("Make sure it exists in the resource folder.");
        }

        var copy = template.Instantiate();
        if (copy.GetComponent<T>() is not { } instance)
        {
            // Each later access tries again, and must not add another copy to the scene each time.
            copy.DestroyNow();
            return Fail("Template does not have the component.");
        }

        copy.Name = FullName;
        return instance;
    }

    private static T? Fail(string reason)
    {
        Log.Error($"Could not load AutoSingletonTemplate: {FullName} - {reason}");
        return null;
    }
}
