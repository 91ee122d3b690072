namespace PillDuel.Content;

/// <summary>The tray's floor, and the unseen walls and lid that keep every pill on it. The pointer passes through them.</summary>
internal static class PillPen
{
    private const float Thickness = 0.3f;

    /// <summary>Room for a pill that was stopped in mid-fall, tested, and put back half a metre higher.</summary>
    private const float Height = 1.15f;

    public static void Build(SceneObject parent)
    {
        var inside = new Vector3(Stage.TrayExtents.X * 2, Height, Stage.TrayExtents.Y * 2);
        var outside = inside + Vector3.One * (2 * Thickness);
        var pen = parent.Child("Pill Pen", Vector3.Up * (Stage.TrayFloor + Height / 2));
        pen.Layer = Layers.SkippedByRays;
        foreach (var axis in (Vector3[])[Vector3.Right, Vector3.Up, Vector3.Forward])
        {
            var size = outside - Vector3.Scale(outside, axis) + axis * Thickness;
            var offset = Vector3.Scale(inside + Vector3.One * Thickness, axis) / 2;

            // Only the floor grips: a pill that leant on an unseen wall would seem to float.
            pen.Add(
                new BoxCollider
                {
                    Centre = offset,
                    Size = size,
                    Friction = 0,
                }
            );
            pen.Add(
                new BoxCollider
                {
                    Centre = -offset,
                    Size = size,
                    Friction = axis == Vector3.Up ? 0.6f : 0,
                    Bounciness = 0.25f,
                }
            );
        }
    }
}
