namespace Ketterlin;

/// <summary>Asks a log console to leave a method out of the call stacks it shows.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HideInCallstackAttribute : Attribute;
