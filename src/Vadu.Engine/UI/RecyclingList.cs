namespace Vadu.Engine.UI;

/// <summary>A list of rows of one height, of any length: only the rows in view exist.</summary>
public sealed class RecyclingList : ScrollView
{
    private const int Unused = -1;

    private readonly IListSource _source;
    private readonly float _rowHeight;
    private readonly List<(Widget Cell, int Index)> _slots = [];
    private int _count;

    public RecyclingList(IListSource source, float rowHeight)
        : base(new Widget().AlignY(1))
    {
        (_source, _rowHeight, Content.Height) = (source, rowHeight, 0);
        Scrolled += PlaceCells;
    }

    /// <summary>Whether the last row is in view.</summary>
    public bool IsAtEnd => Distance + Size.Y > (_count - 0.5) * _rowHeight;

    /// <summary>Asks the source again. The list stays scrolled as it was, as far as its new length allows.</summary>
    public void Reload()
    {
        _count = _source.GetItemCount();
        Content.Height = _count * _rowHeight;
        for (var i = 0; i < _slots.Count; i++)
            _slots[i] = (_slots[i].Cell, Unused);
        InvalidateLayout();
    }

    /// <summary>Brings an item to the middle, or as near as the ends allow.</summary>
    public void ScrollToItem(int index)
    {
        LayOutNow();
        Distance = (index + 0.5f) * _rowHeight - Size.Y / 2;
    }

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        while (_slots.Count < Math.Min(_count, MathF.Ceiling(area.Height / _rowHeight) + 1))
            _slots.Add((Add(_source.CreateCell().Tall(_rowHeight).AlignY(1).Float()), Unused));
        PlaceCells();
    }

    // An item always takes the same slot, so scrolling by a row refills one cell.
    private void PlaceCells()
    {
        var first = (int)(Distance / _rowHeight);
        for (var index = first; index < first + _slots.Count; index++)
        {
            var slot = index % _slots.Count;
            var (cell, shown) = _slots[slot];
            cell.Active = index < _count;
            cell.Position = new Vector3(0, (float)(Distance - (double)index * _rowHeight), 0);
            if (shown == index || !cell.Active)
                continue;
            _slots[slot] = (cell, index);
            _source.SetCell(cell, index);
        }
    }
}
