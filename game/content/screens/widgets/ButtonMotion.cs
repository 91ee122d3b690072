namespace PillDuel.Content;

/// <summary>Eases a button's face into its hovered look, and shrinks it while it is pressed.</summary>
internal sealed class ButtonMotion : Script
{
    private const float HoverSeconds = 0.12f;
    private const float PressedScale = 0.95f;

    private float _hover;

    public required Button Button { get; init; }

    /// <summary>Is given 0 for the resting look and 1 for the hovered one.</summary>
    public required Action<float> ShowHover { get; init; }

    protected override void OnEnable() => ShowHover(_hover = 0);

    protected override void OnUpdate()
    {
        float target = Button.IsHovered ? 1 : 0;
        if (_hover != target || Button.IsHovered)
        {
            _hover = Scalar.MoveTowards(_hover, target, Clock.UnscaledDeltaTime / HoverSeconds);
            ShowHover(Scalar.SmoothStep(0, 1, _hover));
            Transform.LocalScale = Vector3.One * (Button.IsPressed ? PressedScale : 1);
        }
    }
}
