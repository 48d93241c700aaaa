namespace Vadu.Engine.UI;

/// <summary>Lays its children out in equal cells, row after row from the top left.</summary>
public class Grid(params ReadOnlySpan<Widget> children) : Widget(children)
{
    public float Gap { get; set => Relayout(ref field, value); }

    /// <summary>Unset, there are as many as fit with cells of at least <see cref="MinCellWidth"/>.</summary>
    public int? Columns { get; set => Relayout(ref field, value); }

    public float MinCellWidth { get; set => Relayout(ref field, value); } = 240;

    /// <summary>Set, the cells are shared evenly among their rows, and widen up to this to fill them.</summary>
    public float? MaxCellWidth { get; set => Relayout(ref field, value); }

    /// <summary>Where the cells of an incomplete row gather: from 0 (left) to 1.</summary>
    public float Justify { get; set => Relayout(ref field, value); }

    protected override Vector2 MeasureContent(float room)
    {
        if (float.IsInfinity(room))
            room = (Columns ?? Flow.Count) * (MinCellWidth + Gap) - Gap;

        var (columns, cell) = Cells(room);
        var rows = (Flow.Count + columns - 1) / columns;
        return Vector2.Max(Vector2.Zero, new Vector2(room, rows * (cell.Y + Gap) - Gap));
    }

    protected override void ArrangeContent(Rect area)
    {
        var (columns, cell) = Cells(area.Width);
        var (index, count) = (0, Flow.Count);
        foreach (var child in Flow)
        {
            var (row, column) = Math.DivRem(index++, columns);
            var empty = Math.Max(0, (row + 1) * columns - count);
            var x = area.X + (column + empty * Justify) * (cell.X + Gap);
            child.Arrange(new Rect(x, area.Top - cell.Y - row * (cell.Y + Gap), cell.X, cell.Y));
        }
    }

    private (int Columns, Vector2 Cell) Cells(float room)
    {
        var columns = Math.Max(1, Columns ?? (int)((room + Gap + 0.5f) / (MinCellWidth + Gap)));
        if (MaxCellWidth is { } widest && Flow.Count > 0)
        {
            var rows = (Flow.Count + columns - 1) / columns;
            var fewest = (int)MathF.Ceiling((room + Gap) / (widest + Gap));
            columns = Math.Min(columns, Math.Max(fewest, (Flow.Count + rows - 1) / rows));
        }

        var cell = new Vector2(Math.Max(0, (room + Gap) / columns - Gap), 0);
        foreach (var child in Flow)
            cell.Y = Math.Max(cell.Y, child.Measure(cell.X).Y);
        return (columns, cell);
    }
}
