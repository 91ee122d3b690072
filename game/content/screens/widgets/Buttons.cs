/*
 * Builds clickable widgets from panels, pictures and text. Each builder asks Face for a named
 * panel with a second panel inside it, hangs its artwork on the inner one, and hands Wire a
 * callback that draws the artwork for a hover amount from 0 to 1. Wire puts the Button on the
 * outer panel and a ButtonMotion on the inner one, which calls back with 0 when enabled and with
 * eased amounts as the pointer comes and goes.
 */
using static PillDuel.Content.Widgets;

namespace PillDuel.Content;

/// <summary>The three kinds of button. Each one's object is named for its label.</summary>
internal static class Buttons
{
    public static readonly Vector2 CapsuleSize = new(360, 92);
    public static readonly Vector2 LinkSize = new(170, 60);

    /// <summary>A screen's main button: a capsule with a sign on its red cap, which comes apart under the pointer.</summary>
    public static void CapsuleButton(
        this SceneObject parent,
        Vector2 at,
        string label,
        Texture sign,
        InkScheme inks,
        Action clicked
    )
    {
        const float CapWidth = 130;
        const float Parting = 5;
        var (shell, ink) = (inks.Strong, inks.Reversed);
        var (width, height) = (CapsuleSize.X, CapsuleSize.Y);
        var face = Face(parent, label, Box(at.X, at.Y, width, height));

        // Kept in a variable because the hover callback moves this same rect.
        var bodyRect = Box(CapWidth, 0, width - CapWidth, height);
        var body = face.Panel("Body", bodyRect);
        var bodyShell = body.Picture(UiRect.Fill(top: 2, bottom: 2), shell, Stationery.HalfCapsule, height / 2);
        // The texture is round on the left, so the body's shell is mirrored. The label is its
        // sibling, not its child, or the lettering would be mirrored too.
        bodyShell.Transform.LocalScale = new(-1, 1, 1);
        // Taking 14 off the right centres the label 7 units left of the body's middle, away from
        // the round end.
        body.Label(UiRect.Fill(right: 14), label, Lettering.Button, ink, Alignment.MiddleCentre);

        var cap = face.Picture(Box(0, 0, CapWidth, height), Inks.Red, Stationery.HalfCapsule, height / 2);
        cap.SceneObject.Picture(Centred(46, 46, x: 8), Inks.Bone, sign);

        Wire(
            face,
            clicked,
            hover =>
            {
                cap.Rect.AnchoredPosition = new(-Parting * hover, 0);
                bodyShell.Colour = Colour.Lerp(shell, Colour.White, 0.15f * hover);
                bodyRect.AnchoredPosition = new(CapWidth + Parting * hover, 0);
                cap.Colour = Colour.Lerp(Inks.Red, Inks.BrightRed, hover);
            }
        );
    }

    /// <summary>A lesser button: small print that is underlined under the pointer.</summary>
    public static void LinkButton(this SceneObject parent, Vector2 at, string label, InkScheme inks, Action clicked)
    {
        var (resting, lit) = (inks.Faint, inks.Strong);
        var face = Face(parent, label, Box(at.X, at.Y, LinkSize.X, LinkSize.Y));
        var text = face.Label(Row(8, 34), label, Lettering.Small, resting);
        // Measured once, after the lettering is applied, so the lines would not follow a later
        // change of text.
        var width = text.ContentSize.X;
        face.Picture(Box(0, 48, width, 2), resting.WithAlpha(0.35f));
        // Spans depths 47 to 50, and so covers the faint line at 48 to 50 as it grows.
        var underline = face.Picture(Box(0, 47, width, 3), Inks.Red);

        Wire(
            face,
            clicked,
            hover =>
            {
                text.Colour = Colour.Lerp(resting, lit, hover);
                underline.Transform.LocalScale = new(hover, 1, 1);
            }
        );
    }

    /// <summary>A sign in a thin frame, for over the table.</summary>
    public static void SignButton(this SceneObject parent, UiRect rect, string name, Texture sign, Action clicked)
    {
        var face = Face(parent, name, rect);
        face.Picture(UiRect.Fill(2, 2, 2, 2), Inks.Night.WithAlpha(0.55f), corner: 12);
        var frame = face.Picture(UiRect.Fill(), Inks.Ash, Stationery.Border, corner: 16);
        var picture = face.Picture(Centred(30, 30), Inks.Ash, sign);

        Wire(
            face,
            clicked,
            hover =>
            {
                picture.Colour = Colour.Lerp(Inks.Ash, Inks.Bone, hover);
                // Reads the colour set just above, so the order matters. Halfway in, the opacity
                // is 0.65.
                frame.Colour = picture.Colour.WithAlpha(float.Lerp(0.3f, 1, hover));
            }
        );
    }

    /// <summary>The face moves inside the button, whose own rect stays put under the pointer.</summary>
    private static SceneObject Face(SceneObject parent, string name, UiRect rect) =>
        parent.Panel(name, rect).Panel("Face", UiRect.Fill());

    private static void Wire(SceneObject face, Action clicked, Action<float> showHover)
    {
        var button = new Button { Hovered = () => Sounds.Hover.Play(), Clicked = () => Sounds.Click.Play() };
        // Added after the click sound, so the sound starts before the caller's action runs.
        button.Clicked += clicked;
        face.Add(new ButtonMotion { Button = face.Transform.Parent!.SceneObject.Add(button), ShowHover = showHover });
    }
}
