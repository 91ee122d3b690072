namespace Engine;

/// <summary>All that a host needs to know to run a game.</summary>
public sealed record GameDefinition
{
    public string ProductName { get; init; } = "";

    public string CompanyName { get; init; } = "";

    /// <summary>The picture that stands for the game on the desktop.</summary>
    public Func<Texture>? PaintIcon { get; init; }

    /// <summary>Fills the <see cref="ResourceFolder"/> and names the layers, before any start-up hook runs.</summary>
    public Action? LoadAssets { get; init; }

    /// <summary>The scenes that can be loaded. The run begins in the first.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [new("Empty", () => { })];
}

/// <param name="Build">Makes the scene's objects. None of them wakes until it has returned.</param>
public sealed record SceneDefinition(string Name, Action Build);
