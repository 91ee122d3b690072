namespace Engine;

/// <summary>Something that a canvas draws in an object's rect. Disabling it hides it, but not its children.</summary>
public abstract class Graphic : Behaviour
{
    [field: Serialised]
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether the rect keeps the pointer from what lies behind. At first images do and texts do not.</summary>
    [field: Serialised]
    public bool BlocksPointer { get; set; }

    public UiRect Rect => UiRect.Of(this);

    /// <summary>The colour as a button on the same object changes it.</summary>
    private protected Colour ShownColour => GetComponent<Button>()?.Shade(Colour) ?? Colour;

    internal abstract void Paint(in Painter painter);
}
