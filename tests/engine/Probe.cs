/*
 * Records the order in which the engine calls a script's hooks. Probes given the same list write
 * into one trace, so a test can compare the order across several objects. The optional actions let
 * a test act from inside a hook, for instance to destroy something during an update.
 */
namespace Engine.Tests;

/// <summary>Writes each notice that it gets into a shared trace, as "name.Hook".</summary>
internal sealed class Probe(List<string> trace, int order = 0) : Script
{
    public Action? Woken { get; init; }

    public Action? Updated { get; init; }

    public Action? Destroyed { get; init; }

    public override int ExecutionOrder => order;

    protected override void OnWake()
    {
        // The note comes before the action, so whatever the action sets off is traced after
        // "name.Wake".
        Note("Wake");
        Woken?.Invoke();
    }

    protected override void OnEnable() => Note("Enable");

    protected override void OnStart() => Note("Start");

    protected override void OnFixedUpdate() => Note("Fixed");

    protected override void OnPointerPress() => Note("Press");

    protected override void OnUpdate()
    {
        Note("Update");
        Updated?.Invoke();
    }

    protected override void OnAnimate() => Note("Animate");

    protected override void OnLateUpdate() => Note("Late");

    /// <summary>
    /// Gives "FocusTrue" or "FocusFalse".
    /// </summary>
    protected override void OnFocusChange(bool hasFocus) => Note($"Focus{hasFocus}");

    protected override void OnQuit() => Note("Quit");

    protected override void OnDisable() => Note("Disable");

    protected override void OnDestroy()
    {
        Note("Destroy");
        Destroyed?.Invoke();
    }

    private void Note(string hook) => trace.Add($"{Name}.{hook}");
}
