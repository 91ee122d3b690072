namespace PillDuel.Content;

/// <summary>Makes a thing that can be pressed glow under the pointer. It sits on the object with the collider.</summary>
internal sealed class Highlight : Script
{
    private static readonly Colour _glow = Colour.FromHex(0x60502C);

    [Serialised]
    private Renderer[] _renderers = [];

    /// <summary>Adds a highlight for what the object shows so far, and returns the sequences that switch it.</summary>
    public static (FeedbackPlayer Enter, FeedbackPlayer Exit) AddTo(SceneObject thing)
    {
        var highlight = thing.Add(new Highlight { _renderers = thing.GetComponentsInChildren<Renderer>() });
        return (
            thing.Feedback(
                "Enter",
                FeedbackStep.At(0, () => highlight.Light(_glow)),
                FeedbackStep.At(0, () => Sounds.Hover.Play())
            ),
            thing.Feedback("Exit", FeedbackStep.At(0, highlight.OnPointerExit))
        );
    }

    /// <summary>The rules play no exit sequence while they hold the input lock, but the glow must go all the same.</summary>
    protected override void OnPointerExit() => Light(Colour.Black);

    private void Light(Colour glow) => Array.ForEach(_renderers, renderer => renderer.Glow = glow);
}
