using System.Diagnostics.CodeAnalysis;

namespace Ketterlin;

/// <summary>A sparse, unbounded grid, kept as sorted columns of sorted rows.</summary>
public class GridCollection<T>
{
    private readonly SortedList<Column> _columns = [];

    public void SetValue(int x, int y, T value)
    {
        if (GetColumn(x) is not { } column)
        {
            _columns.Add(column = new Column(x));
        }

        if (column.GetRow(y) is { } row)
        {
            row.Value = value;
        }
        else
        {
            column.Rows.Add(new Row(y, value));
        }
    }

    public bool RemoveValue(int x, int y) =>
        GetColumn(x) is { } column && column.GetRow(y) is { } row && column.Rows.Remove(row);

    /// <summary>The default value for an empty cell.</summary>
    public T? GetValue(int x, int y) => TryGetValue(x, y, out var value) ? value : default;

    public bool TryGetValue(int x, int y, [MaybeNullWhen(false)] out T value)
    {
        var row = GetColumn(x)?.GetRow(y);
        value = row is null ? default : row.Value;
        return row is not null;
    }

    public bool HasValue(int x, int y) => TryGetValue(x, y, out _);

    private static TLine? Find<TLine>(SortedList<TLine> lines, int index)
        where TLine : Line
    {
        var (low, high) = (0, lines.Count - 1);
        while (low <= high)
        {
            var middle = low + (high - low) / 2;
            if (lines[middle].Index == index)
            {
                return lines[middle];
            }

            (low, high) = index < lines[middle].Index ? (low, middle - 1) : (middle + 1, high);
        }

        return null;
    }

    private Column? GetColumn(int x) => Find(_columns, x);

    private abstract class Line(int index) : IComparable<Line>
    {
        public int Index { get; } = index;

        public int CompareTo(Line? other) => other is null ? 1 : Index.CompareTo(other.Index);
    }

    private sealed class Column(int index) : Line(index)
    {
        public SortedList<Row> Rows { get; } = [];

        public Row? GetRow(int y) => Find(Rows, y);
    }

    private sealed class Row(int index, T value) : Line(index)
    {
        public T Value { get; set; } = value;
    }
}
