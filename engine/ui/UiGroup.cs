namespace Engine;

/// <summary>Settings for all the graphics on its object and below it.</summary>
public sealed class UiGroup : Behaviour
{
    [field: Serialised]
    public float Opacity { get; set; } = 1;

    /// <summary>When false, the pointer passes through the whole group.</summary>
    [field: Serialised]
    public bool BlocksPointer { get; set; } = true;
}
