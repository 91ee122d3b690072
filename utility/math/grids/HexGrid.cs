/*
 * Stores at most one object per hex in a rectangular array and finds it by hex coordinate. The
 * constructor fixes the coordinate of the board's corner, and GetColumn and GetRow measure from it
 * to turn a coordinate into array indices. Enumeration walks the array directly instead. Both
 * routes rely on CheckValidOffset to pass over the spare last slot of odd rows.
 */
using System.Collections;

namespace Ketterlin;

/// <summary>
/// A board of hexes, centred on a position. Odd rows hold <see cref="Width"/> cells and even rows one more. Only the
/// members that get cells accept a coordinate off the board.
/// </summary>
public class HexGrid<T> : IEnumerable<T>
    where T : class
{
    /// <summary>
    /// Counts the cells of an even row, so a requested width of 3 gives 4 array columns.
    /// </summary>
    private readonly int _width;
    private readonly int _height;
    private readonly HexCoordinate _gridOffset;
    private T?[,] _cells;

    public HexGrid(int width, int height)
        : this(width, height, Vector2.Zero, HexCoordinate.DefaultDimensions) { }

    public HexGrid(int width, int height, Vector2 position, Vector2 hexDimensions)
    {
        (_width, _height) = (width + 1, height);
        var corner = position - hexDimensions.MultiplyComponentWise(_width, _height) / 2;
        _gridOffset = HexCoordinate.FromCartesian(corner, hexDimensions);
        _cells = new T?[_width, _height];
    }

    public int Width => _width - 1;
    public int Height => _height;

    public T? GetCell(HexCoordinate coordinate) => IsOnGrid(coordinate) ? Cell(coordinate) : null;

    /// <summary>
    /// Writes straight to the array with no bounds test, as ClearCell does, so check IsOnGrid first
    /// if the coordinate may be off the board.
    /// </summary>
    public T SetCell(HexCoordinate coordinate, T cell) => Cell(coordinate) = cell;

    public void ClearCell(HexCoordinate coordinate) => Cell(coordinate) = null;

    public bool IsCellEmpty(HexCoordinate coordinate) => Cell(coordinate) is null;

    public bool IsOnGrid(HexCoordinate coordinate) => CheckValidOffset(GetColumn(coordinate), GetRow(coordinate));

    /// <summary>
    /// A running enumeration reads the field again at each step, so after this call it finds only
    /// empty cells.
    /// </summary>
    public void ClearGrid() => _cells = new T?[_width, _height];

    /// <summary>The occupied neighbours, clockwise from east.</summary>
    public List<T> GetNeighbours(HexCoordinate coordinate) => Occupied(coordinate.GetNeighbours());

    public List<T> GetCellsInRadius(HexCoordinate center, int radius) =>
        Occupied(center.GetCoordinatesInRadius(radius));

    /// <summary>The occupied cells, column by column.</summary>
    public IEnumerator<T> GetEnumerator()
    {
        for (var column = 0; column < _width; column++)
        {
            for (var row = 0; row < _height; row++)
            {
                if (CheckValidOffset(column, row) && _cells[column, row] is { } cell)
                {
                    yield return cell;
                }
            }
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// GetCell gives null for both empty and off-board hexes, and OfType drops the nulls, so the
    /// result keeps the input order.
    /// </summary>
    private List<T> Occupied(IEnumerable<HexCoordinate> coordinates) => [.. coordinates.Select(GetCell).OfType<T>()];

    /// <summary>
    /// Returns a reference to the array slot itself, which lets callers assign through it.
    /// </summary>
    private ref T? Cell(HexCoordinate coordinate) => ref _cells[GetColumn(coordinate), GetRow(coordinate)];

    /// <summary>
    /// X slants by half a cell per row, and adding half the row straightens it. In row 3, an X one
    /// below the offset gives -1 + 1 = column 0.
    /// </summary>
    private int GetColumn(HexCoordinate coordinate) => coordinate.X + (GetRow(coordinate) >> 1) - _gridOffset.X;

    private int GetRow(HexCoordinate coordinate) => coordinate.Z - _gridOffset.Z;

    /// <summary>
    /// Rows count from zero, and row &amp; 1 takes one cell off the odd ones.
    /// </summary>
    private bool CheckValidOffset(int column, int row) =>
        row >= 0 && row < _height && column >= 0 && column < _width - (row & 1);
}
