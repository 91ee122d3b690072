namespace PillDuel.Desktop;

/// <summary>The machine lacks something that the game needs. The message tells the player what to do about it.</summary>
internal sealed class HostException(string message) : Exception(message);
