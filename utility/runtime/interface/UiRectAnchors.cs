/*
 * Names the anchor presets that SetHorizontalAnchor and SetVerticalAnchor turn into fractions.
 */
namespace Ketterlin;

public enum UiRectHorizontalAnchor
{
    Left,
    Middle,
    Right,
    Stretch,
}

public enum UiRectVerticalAnchor
{
    Top,
    Middle,
    Bottom,
    Stretch,
}
