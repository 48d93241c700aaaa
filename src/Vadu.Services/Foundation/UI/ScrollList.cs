/*
 * Keeps a list of rows in step with the widgets inside a scrolling container, and shows a sentence
 * while the list is empty. Rows come from the factory given at construction. The other methods add
 * and remove through AddElementAt and RemoveElement, which update list, container and label
 * together.
 */
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.Foundation.UI;

/// <summary>Rows of one kind in a column or a grid that scrolls, with a sentence for when there are none.</summary>
public sealed class ScrollList<TRow> : Widget
    where TRow : Widget
{
    private readonly Func<TRow> _makeRow;
    private readonly Widget _container;
    private readonly List<TRow> _elements = [];

    public ScrollList(Func<TRow> makeRow, string emptyTerm = "", Widget? container = null)
    {
        (_makeRow, _container, Weight) = (makeRow, container ?? Ui.Column(), 1);
        ScrollView = Add(Ui.Scroll(_container));
        EmptyLabel = Add(Ui.Note(emptyTerm).Centered().Pad(Theme.Pad, 2 * Theme.Pad));
    }

    public ScrollView ScrollView { get; }

    public Label EmptyLabel { get; }

    public IReadOnlyList<TRow> Elements => _elements;

    public int Count => _elements.Count;

    public TRow AddElement() => AddElementAt(Count);

    public TRow AddElementAt(int index)
    {
        var row = _container.Add(_makeRow());
        // The new row takes the place of the one now at the index. Adding at 1 to three rows reads
        // the second row's position, so this must precede the insert, which moves that row to 2.
        if (index < Count)
            row.SiblingIndex = _elements[index].SiblingIndex;
        _elements.Insert(index, row);
        EmptyLabel.Active = false;
        return row;
    }

    public TRow? GetElementAt(int index)
    {
        if (index >= 0 && index < Count)
            return _elements[index];

        Log.Error("Index out of bounds");
        return null;
    }

    public void RemoveElement(TRow? row)
    {
        if (row is null)
            return;

        _elements.Remove(row);
        row.Active = false;
        row.Destroy();
        EmptyLabel.Active = Count == 0;
    }

    /// <summary>
    /// An index out of range logs an error and removes nothing, since RemoveElement ignores the
    /// null it gets.
    /// </summary>
    public void RemoveElementAt(int index) => RemoveElement(GetElementAt(index));

    /// <summary>
    /// Walks a copy, because RemoveElement takes rows out of the list itself.
    /// </summary>
    public void Clear() => _elements.ToList().ForEach(RemoveElement);

    /// <summary>Replaces the rows with a new one for each item.</summary>
    public void Show<TItem>(IEnumerable<TItem> items, Action<TRow, TItem> fill)
    {
        Clear();
        foreach (var item in items)
            fill(AddElement(), item);
    }
}
