namespace Engine;

/// <summary>Lines up the active children of its rect from left to right, each at its own size.</summary>
public sealed class RowLayout : Behaviour
{
    [field: Serialised]
    public float Spacing { get; set; }

    /// <summary>Where the row lies in the rect.</summary>
    [field: Serialised]
    public Alignment Alignment { get; set; } = Alignment.MiddleCentre;

    protected override void OnLateUpdate()
    {
        var width = -Spacing;
        foreach (var child in Transform.Children)
        {
            width += AsCell(child)?.Size.X + Spacing ?? 0;
        }

        var (area, place) = (UiRect.Of(this).LocalRect, Alignment.ToPoint());
        var x = area.X + (area.Width - width) * place.X;
        foreach (var child in Transform.Children)
        {
            if (AsCell(child) is { LocalRect: var own })
            {
                var y = area.Y + (area.Height - own.Height) * place.Y;
                child.LocalPosition = child.LocalPosition with { X = x - own.X, Y = y - own.Y };
                x += own.Width + Spacing;
            }
        }
    }

    private static UiRect? AsCell(Transform child) => child.SceneObject.IsActiveItself ? child as UiRect : null;
}
