/*
 * Registers enabled drawables for the current run and, on each DrawList.Collect, has them fill the
 * freshly cleared list before overlay and submissions.
 */
namespace Engine;

/// <summary>What there is to draw in the current run.</summary>
internal sealed class RenderWorld
{
    public static RenderWorld Current => PerRun<RenderWorld>.Value;

    public List<Drawable> Drawables { get; } = [];

    public RenderTexture? ActiveTarget { get; set; }

    public void Draw(DrawList list)
    {
        // By index, since a Draw that enables a component grows this list, and foreach would
        // throw.
        for (var i = 0; i < Drawables.Count; i++)
        {
            Drawables[i].Draw(list);
        }
        // Before the GUI, whose quads then cover the canvases: the overlay draws in order added.
        CanvasStack.Current.PaintScreen(list.Overlay);
        Gui.Run(list.Overlay);
        list.Camera?.AfterLighting.ForEach(static buffer => buffer.Execute());
        Submissions.Current.MoveInto(list);
    }
}
