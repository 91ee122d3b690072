namespace Engine;

/// <summary>
/// Makes its rect clickable, and shades the graphic on its object under the pointer. It keeps real time, so it works
/// while the game is paused.
/// </summary>
public sealed class Button : Behaviour
{
    private const float FadeSeconds = 0.08f;
    private const float HoverLightening = 0.18f;
    private const float PressDarkening = 0.3f;

    private float _hover;
    private float _press;

    /// <summary>Called when a press that began on the button ends on it.</summary>
    [field: Serialised]
    public Action? Clicked { get; set; }

    /// <summary>Called when the pointer comes onto the button.</summary>
    [field: Serialised]
    public Action? Hovered { get; set; }

    /// <summary>When null, the graphic's own colour lightened.</summary>
    [field: Serialised]
    public Colour? HoverColour { get; set; }

    /// <summary>When null, the graphic's own colour darkened.</summary>
    [field: Serialised]
    public Colour? PressedColour { get; set; }

    public bool IsHovered => InterfacePointer.Current.Hovered == this;

    /// <summary>Whether a press that began here is still held, with the pointer still here.</summary>
    public bool IsPressed => IsHovered && InterfacePointer.Current.Pressed == this;

    protected override void OnUpdate()
    {
        var step = Clock.UnscaledDeltaTime / FadeSeconds;
        _hover = Scalar.MoveTowards(_hover, IsHovered ? 1 : 0, step);
        _press = IsPressed ? 1 : Scalar.MoveTowards(_press, 0, step);
    }

    protected override void OnDisable() => _hover = _press = 0;

    internal Colour Shade(Colour resting)
    {
        var hover = HoverColour ?? Colour.Lerp(resting, Colour.White with { A = resting.A }, HoverLightening);
        var pressed = PressedColour ?? Colour.Lerp(resting, Colour.Black with { A = resting.A }, PressDarkening);
        return Colour.Lerp(Colour.Lerp(resting, hover, _hover), pressed, _press);
    }
}
