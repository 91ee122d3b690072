namespace Engine;

/// <summary>Shows its children only within its own rect, and moves one of them up and down with the wheel.</summary>
public sealed class ScrollView : Behaviour
{
    /// <summary>The child that scrolls.</summary>
    [field: Serialised]
    public UiRect? Content { get; set; }

    /// <summary>How far one notch of the wheel scrolls, in the rect's units.</summary>
    [field: Serialised]
    public float WheelStep { get; set; } = 60;

    public UiRect Viewport => UiRect.Of(this);

    /// <summary>From 1, with the content's top in view, to 0 at its bottom. Content that fits stays at the top.</summary>
    public float VerticalPosition
    {
        get => Travel > 0 ? 1 - Scrolled / Travel : 1;
        set => ScrollTo((1 - value) * Travel);
    }

    private float Travel => Content is null ? 0 : Math.Max(0, Content.Size.Y * Content.LocalScale.Y - Viewport.Size.Y);

    /// <summary>How far the content's top is above the viewport's.</summary>
    private float Scrolled =>
        Content is null
            ? 0
            : Content.LocalPosition.Y + Content.LocalRect.YMax * Content.LocalScale.Y - Viewport.LocalRect.YMax;

    internal void TurnWheel(float notches) => ScrollTo(Scrolled - notches * WheelStep);

    private void ScrollTo(float distance)
    {
        if (Content is not null && !float.IsNaN(distance))
        {
            Content.LocalPosition += Vector3.Up * (Math.Clamp(distance, 0, Travel) - Scrolled);
        }
    }
}
