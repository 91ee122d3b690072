namespace PillDuel.Content;

/// <summary>The pieces that the screens are made of, in units of a 1920 by 1080 canvas.</summary>
internal static class Widgets
{
    private const float ShadowReach = 40;

    public static SceneObject Overlay(string name, int sortOrder = 0) =>
        new SceneObject(name, null, new UiRect()).Add(new Canvas { SortOrder = sortOrder }).SceneObject;

    /// <summary>A rect measured from its parent's top left corner, with y down.</summary>
    public static UiRect Box(float x, float y, float width, float height) =>
        UiRect.At(Alignment.UpperLeft, new(width, height), new(x, -y));

    /// <summary>A rect from margin to margin of its parent, at a depth below its top.</summary>
    public static UiRect Row(float y, float height, float left = 0, float right = 0) =>
        new()
        {
            AnchorMin = Vector2.Up,
            AnchorMax = Vector2.One,
            OffsetMin = new(left, -y - height),
            OffsetMax = new(-right, -y),
        };

    /// <summary>A rect over a share of its parent's width, from the left.</summary>
    public static UiRect LeftShare(float share) =>
        new()
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = new(share, 1),
            SizeDelta = Vector2.Zero,
        };

    /// <summary>A rect measured from the middle of its parent, with y up.</summary>
    public static UiRect Centred(float width, float height, float x = 0, float y = 0) =>
        UiRect.At(Alignment.MiddleCentre, new(width, height), new(x, y));

    public static SceneObject Panel(this SceneObject parent, string name, UiRect rect) =>
        new(name, parent.Transform, rect);

    /// <summary>A patch of colour or a tinted texture, which lets the pointer through.</summary>
    public static Image Picture(
        this SceneObject parent,
        UiRect rect,
        Colour colour,
        Texture? texture = null,
        float corner = 0
    ) =>
        parent
            .Panel(texture?.Name ?? "Patch", rect)
            .Add(
                new Image
                {
                    Colour = colour,
                    Texture = texture,
                    CornerRadius = corner,
                    BlocksPointer = false,
                }
            );

    public static Text Label(
        this SceneObject parent,
        UiRect rect,
        string value,
        Lettering lettering,
        Colour colour,
        Alignment alignment = Alignment.MiddleLeft
    ) =>
        parent
            .Panel("Label", rect)
            .Add(
                lettering.Apply(
                    new Text
                    {
                        Value = value,
                        Colour = colour,
                        Alignment = alignment,
                    }
                )
            );

    /// <summary>A text that types itself out from the top left, so that what is there already never moves.</summary>
    public static TypeWriterEffect Typed(
        this SceneObject parent,
        UiRect rect,
        string value,
        Lettering lettering,
        Colour colour,
        float linePitch,
        float secondsPerKey
    )
    {
        var text = parent.Label(rect, "", lettering, colour, Alignment.UpperLeft);
        text.SetLinePitch(linePitch);
        return text.SceneObject.Add(
            new TypeWriterEffect
            {
                _text = text,
                _targetString = value,
                _typeWriterSpeed = secondsPerKey,
                _typeWriterSound = Sounds.Typewriter,
            }
        );
    }

    /// <summary>Sets the distance from one line to the next, for the text's present size.</summary>
    public static void SetLinePitch(this Text text, float pitch) =>
        text.LineSpacing = pitch / (text.Size * Font.LineHeight);

    /// <summary>A sheet of paper with its shadow.</summary>
    public static SceneObject Paper(this SceneObject parent, string name, UiRect rect)
    {
        var sheet = parent.Panel(name, rect);
        var around = UiRect.Fill(-ShadowReach, -ShadowReach, -ShadowReach / 2, -ShadowReach);
        sheet.Picture(around, Colour.Black.WithAlpha(0.6f), Stationery.Shadow, corner: 2 * ShadowReach);
        sheet.Picture(UiRect.Fill(), Colour.White, Stationery.Paper);
        return sheet;
    }

    /// <summary>A hidden shade over the whole screen. When shown, it keeps the pointer from all behind it.</summary>
    public static SceneObject Shade(this SceneObject parent, string name)
    {
        var shade = parent.Panel(name, UiRect.Fill());
        shade.Add(new Image { Colour = Inks.Night.WithAlpha(0.86f) });
        shade.SetActive(false);
        return shade;
    }

    /// <summary>Blackness over all that the screen holds so far, which lets the pointer through.</summary>
    public static UiGroup Curtain(this SceneObject screen, float opacity) =>
        screen.Picture(UiRect.Fill(), Colour.Black).SceneObject.Add(new UiGroup { Opacity = opacity });

    /// <summary>Has the screen begin black and clear.</summary>
    public static void OpenFromBlack(this SceneObject screen, float seconds)
    {
        var curtain = screen.Curtain(opacity: 1);
        curtain.SceneObject.Add(
            new Transition { Seconds = seconds, Show = progress => curtain.Opacity = 1 - progress }
        );
    }

    /// <summary>Has the object fade in as soon as <paramref name="when"/> holds.</summary>
    public static void FadeIn(this SceneObject panel, float seconds, Func<bool> when)
    {
        var group = panel.AddComponent<UiGroup>();
        panel.Add(
            new Transition
            {
                Seconds = seconds,
                When = when,
                Show = progress => group.Opacity = progress,
            }
        );
    }
}
