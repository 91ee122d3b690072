using System.Reflection;

namespace Engine;

public enum StartUpStage
{
    /// <summary>The assets are loaded; nothing else has happened.</summary>
    Earliest,
    BeforeFirstScene,

    /// <summary>The first scene has woken but not started.</summary>
    AfterFirstScene,
}

/// <summary>Marks a static method without parameters that runs at the start of every run.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartUpAttribute(StartUpStage stage) : Attribute
{
    public StartUpStage Stage { get; } = stage;
}

/// <summary>The code that stands on the engine.</summary>
public static class ScriptAssemblies
{
    private const BindingFlags StaticMembers =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every assembly of the program that refers to the engine, by name.</summary>
    public static IReadOnlyList<Assembly> All { get; } = Find();

    private static readonly ILookup<StartUpStage, MethodInfo> _startUpHooks = All.SelectMany(assembly =>
            assembly.GetTypes()
        )
        .SelectMany(type => type.GetMethods(StaticMembers))
        .Where(method => method.IsDefined(typeof(StartUpAttribute), inherit: false))
        .ToLookup(method => method.GetCustomAttribute<StartUpAttribute>()!.Stage);

    internal static void RunStartUpHooks(StartUpStage stage)
    {
        foreach (var hook in _startUpHooks[stage])
        {
            Notices.Guard($"Start-up hook {hook.DeclaringType}.{hook.Name}", () => hook.CreateDelegate<Action>()());
        }
    }

    private static Assembly[] Find()
    {
        var engine = typeof(ScriptAssemblies).Assembly.GetName().Name;
        var found = new HashSet<Assembly>();

        // A library is loaded on its first use, which may come after start-up: follow the references to it.
        void Visit(Assembly assembly)
        {
            var references = assembly.GetReferencedAssemblies();
            if (references.Any(reference => reference.Name == engine) && found.Add(assembly))
            {
                foreach (var reference in references.Where(IsOutsideFramework))
                {
                    Visit(Assembly.Load(reference));
                }
            }
        }

        Array.ForEach(AppDomain.CurrentDomain.GetAssemblies(), Visit);
        return [.. found.OrderBy(assembly => assembly.FullName, StringComparer.Ordinal)];
    }

    private static bool IsOutsideFramework(AssemblyName name) =>
        !name.FullName.StartsWith("System", StringComparison.Ordinal);
}
