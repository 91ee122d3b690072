namespace Engine;

/// <summary>A place in a rectangle, in reading order.</summary>
public enum Alignment
{
    UpperLeft,
    UpperCentre,
    UpperRight,
    MiddleLeft,
    MiddleCentre,
    MiddleRight,
    LowerLeft,
    LowerCentre,
    LowerRight,
}

public static class AlignmentExtensions
{
    /// <summary>The place as a fraction of the rectangle, from (0, 0) at the lower left to (1, 1).</summary>
    public static Vector2 ToPoint(this Alignment alignment)
    {
        var (row, column) = Math.DivRem((int)alignment, 3);
        return new Vector2(column / 2f, 1 - row / 2f);
    }
}
