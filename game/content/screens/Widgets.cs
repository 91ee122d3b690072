namespace PillDuel.Content;

/// <summary>The pieces that the screens are made of, in units of a 1920 by 1080 canvas.</summary>
internal static class Widgets
{
    public static SceneObject Canvas(string name, int sortOrder = 0, Transform? parent = null) =>
        new SceneObject(name, parent, new UiRect()).Add(new Canvas { SortOrder = sortOrder }).SceneObject;

    /// <summary>A sheet over the whole screen, which keeps the pointer from all behind it.</summary>
    public static SceneObject Sheet(this SceneObject parent, string name, bool isShown)
    {
        var sheet = new SceneObject(name, parent.Transform, UiRect.Fill());
        sheet.Add(new Image { Colour = Colour.FromHex(0x050908, 0.9f) });
        sheet.SetActive(isShown);
        return sheet;
    }

    public static Text Label(this SceneObject parent, string value, float size, UiRect rect) =>
        new SceneObject("Label", parent.Transform, rect).Add(
            new Text
            {
                Value = value,
                Size = size,
                Alignment = Alignment.MiddleCentre,
            }
        );

    /// <summary>A button, named for its label.</summary>
    public static void Button(this SceneObject parent, string label, Alignment place, Vector2 offset, Action clicked)
    {
        var button = new SceneObject(label, parent.Transform, UiRect.At(place, new(240, 80), offset));
        button.Add(new Image { Colour = Colour.FromHex(0x304040), CornerRadius = 8 });
        button.Add(new Button { Clicked = clicked });
        button.Label(label, 36, UiRect.Fill());
    }
}
