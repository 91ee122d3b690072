namespace Engine;

/// <summary>A component that adds to the frame's draw list while it is active and enabled.</summary>
public abstract class Drawable : Behaviour
{
    /// <summary>Called once for each frame that is drawn, in the order in which the components were enabled.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void OnEnable() => RenderWorld.Current.Drawables.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Drawables.Remove(this);
}
