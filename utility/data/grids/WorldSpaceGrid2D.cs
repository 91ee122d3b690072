namespace Ketterlin;

/// <summary>Unit cells on the world's X/Z plane. A point's height plays no part.</summary>
public class WorldSpaceGrid2D<T>
{
    private readonly T[,] _grid;
    private readonly Vector2Int _origin;
    private readonly Vector2Int _dimensions;

    public WorldSpaceGrid2D(Vector3 worldSpaceOrigin, float width, float depth)
        : this(CellRange.From(worldSpaceOrigin, new Vector3(width, 0, depth))) { }

    /// <summary>The smallest grid that covers the positions, of which there must be at least one.</summary>
    public WorldSpaceGrid2D(IEnumerable<Vector3> positions)
        : this(CellRange.Around(positions)) { }

    private WorldSpaceGrid2D(CellRange cells)
    {
        _origin = OnPlane(cells.Origin);
        _dimensions = OnPlane(cells.Dimensions);
        _grid = new T[_dimensions.X, _dimensions.Y];
    }

    /// <exception cref="IndexOutOfRangeException">The point is off the grid.</exception>
    public void SetValue(Vector3 worldPoint, T value)
    {
        var (x, z) = GetIndex(worldPoint);
        _grid[x, z] = value;
    }

    /// <summary>The default value for a point off the grid.</summary>
    public T? GetValue(Vector3 worldPoint)
    {
        var (x, z) = GetIndex(worldPoint);
        return x >= 0 && x < _dimensions.X && z >= 0 && z < _dimensions.Y ? _grid[x, z] : default;
    }

    private static Vector2Int OnPlane(Vector3Int cell) => new(cell.X, cell.Z);

    private Vector2Int GetIndex(Vector3 worldPoint) => OnPlane(worldPoint.FlooredToInt()) - _origin;
}
