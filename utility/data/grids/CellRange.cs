namespace Ketterlin;

/// <summary>A box of unit cells, in world coordinates.</summary>
internal readonly record struct CellRange(Vector3Int Origin, Vector3Int Dimensions)
{
    public static CellRange From(Vector3 corner, Vector3 size) => new(corner.FlooredToInt(), size.CeiledToInt());

    /// <summary>The smallest range that has a cell for every point.</summary>
    public static CellRange Around(IEnumerable<Vector3> points)
    {
        Vector3[] all = [.. points];
        if (all.Length == 0)
        {
            throw new ArgumentException("A grid needs at least one point to enclose.", nameof(points));
        }

        var least = all.Aggregate(Vector3.Min).FlooredToInt();
        var greatest = all.Aggregate(Vector3.Max).FlooredToInt();
        return new CellRange(least, greatest - least + Vector3Int.One);
    }
}
