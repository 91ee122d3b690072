namespace Ketterlin;

/// <summary>Unit cells in world space. A point off the grid is an <see cref="IndexOutOfRangeException"/>.</summary>
public class WorldSpaceGrid3D<T>
{
    private readonly T[,,] _grid;
    private readonly Vector3Int _origin;
    private readonly Vector3Int _dimensions;

    public WorldSpaceGrid3D(Vector3 worldSpaceOrigin, Vector3 dimensions)
        : this(CellRange.From(worldSpaceOrigin, dimensions)) { }

    public WorldSpaceGrid3D(Bounds bounds)
        : this(bounds.Min, bounds.Size) { }

    /// <summary>The smallest grid that covers the points, of which there must be at least one.</summary>
    public WorldSpaceGrid3D(IEnumerable<Vector3> encapsulatedPoints)
        : this(CellRange.Around(encapsulatedPoints)) { }

    private WorldSpaceGrid3D(CellRange cells)
    {
        (_origin, _dimensions) = cells;
        _grid = new T[_dimensions.X, _dimensions.Y, _dimensions.Z];
    }

    public void SetValue(Vector3 worldPoint, T value)
    {
        var (x, y, z) = GetIndex(worldPoint);
        _grid[x, y, z] = value;
    }

    public T GetValue(Vector3 worldPoint)
    {
        var (x, y, z) = GetIndex(worldPoint);
        return _grid[x, y, z];
    }

    // Flooring comes first: a subtraction of floats could round a point over into the next cell.
    private Vector3Int GetIndex(Vector3 worldPoint) => worldPoint.FlooredToInt() - _origin;
}
