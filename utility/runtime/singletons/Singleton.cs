namespace Ketterlin;

/// <summary>Base of a plain object that is made on first access and lasts for the process.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance ??= new T();

    public static bool HasInstance => _instance is not null;
}
