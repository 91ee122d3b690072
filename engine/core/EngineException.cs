namespace Engine;

/// <summary>Reports a broken contract, such as a failed assertion.</summary>
public sealed class EngineException(string message) : Exception(message);
