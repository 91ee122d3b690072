namespace Aurolith;

internal static class StockCurves
{
    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Rising { get; } = Curve.Linear((0, 0), (1, 1));

    /// <summary>1 from 0 to 1.</summary>
    public static Curve Level { get; } = Curve.Linear((0, 1), (1, 1));
}
