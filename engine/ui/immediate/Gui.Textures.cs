namespace Engine;

public static partial class Gui
{
    /// <summary>Moves, turns and scales what is drawn. It is the identity again in each frame.</summary>
    public static Matrix4x4 Matrix
    {
        get => Current.Matrix;
        set => Current.Matrix = value;
    }

    /// <summary>Draws the part <paramref name="source"/> of a texture, in its own coordinates from 0 to 1.</summary>
    /// <param name="material">Lends its base colour as a further tint, and whether it is additive.</param>
    public static void DrawTexture(Rect area, Texture texture, Rect source, Colour colour, Material? material = null)
    {
        var style = new QuadStyle(texture) { IsAdditive = material?.Blend == SurfaceBlend.Additive };
        Current.Unplaced.Add(style, Upright(area), source, colour * (material?.BaseColour ?? Colour.White));
        Place();
    }

    /// <summary>Sends what has just been drawn through <see cref="Matrix"/> to the active render texture or the screen.</summary>
    private static void Place()
    {
        var (quads, texture) = (Current.Unplaced, RenderTexture.Active);
        try
        {
            var destination = texture is null ? Target : Submissions.Current.Quads;
            var matrix = Flip(texture?.Height ?? Screen.Height) * Matrix * Flip(Screen.Height);
            foreach (var batch in quads.Batches)
            {
                destination.Add(
                    batch.Style with
                    {
                        Matrix = matrix * batch.Style.Matrix,
                        Target = texture,
                    },
                    quads.CornersOf(batch)
                );
            }
        }
        finally
        {
            quads.Clear();
        }
    }

    /// <summary>Between rows counted from the top and from the bottom, either way.</summary>
    private static Matrix4x4 Flip(int height) => Matrix4x4.Identity with { M11 = -1, M13 = height };
}
