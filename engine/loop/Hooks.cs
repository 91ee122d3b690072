using System.Reflection;

namespace Engine;

/// <summary>The notices that a <see cref="Behaviour"/> receives, each named like its method less the "On".</summary>
internal enum Hook
{
    Wake,
    Enable,
    Start,
    Disable,
    Destroy,

    // From here on, a hook is sent to every running behaviour in turn.
    FixedUpdate,
    Update,
    Animate,
    LateUpdate,
    Gui,
    PreCull,
    PreRender,
    PostRender,
    FocusChange,
    PauseChange,
    Quit,
}

/// <summary>Keeps, for each hook, the running behaviours that override it, by execution order.</summary>
internal sealed class Hooks
{
    private static readonly Hook[] _all = Enum.GetValues<Hook>();
    private static readonly Dictionary<Type, Hook[]> _overriddenByType = [];

    private readonly BehaviourList[] _lists = [.. _all.Select(hook => new BehaviourList(hook))];

    private static Hooks Current => PerRun<Hooks>.Value;

    /// <summary>Signs up a behaviour that has just been enabled. It drops out by itself once it stops running.</summary>
    public static void Enlist(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
        {
            Current._lists[(int)Hook.Start].Add(behaviour);
        }

        foreach (var hook in OverriddenBy(behaviour.GetType()))
        {
            Current._lists[(int)hook].Add(behaviour);
        }
    }

    public static void Run(Hook hook)
    {
        RunStarts();
        foreach (var behaviour in Current._lists[(int)hook].Refresh())
        {
            if (behaviour.IsActiveAndEnabled && behaviour.HasStarted)
            {
                behaviour.Send(hook);
            }
        }
    }

    /// <summary>Starts every behaviour that has not started, those that the start hooks themselves make included.</summary>
    public static void RunStarts()
    {
        var unstarted = Current._lists[(int)Hook.Start];
        while (unstarted.Refresh() is { IsEmpty: false } batch)
        {
            foreach (var behaviour in batch)
            {
                behaviour.StartOnce();
            }
        }
    }

    /// <summary>Lets go of the leavers of the hooks that may not be sent for a long time, or ever.</summary>
    public static void DropLeavers()
    {
        foreach (var list in Current._lists.AsSpan((int)Hook.Gui))
        {
            list.Refresh();
        }
    }

    private static Hook[] OverriddenBy(Type type)
    {
        if (!_overriddenByType.TryGetValue(type, out var hooks))
        {
            _overriddenByType[type] = hooks = FindOverridden(type);
        }

        return hooks;
    }

    private static Hook[] FindOverridden(Type type)
    {
        var overrides = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Behaviour))
            .Select(method => method.Name)
            .ToHashSet();
        return [.. _all.Where(hook => hook >= Hook.FixedUpdate && overrides.Contains($"On{hook}"))];
    }
}
