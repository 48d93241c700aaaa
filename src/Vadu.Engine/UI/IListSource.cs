namespace Vadu.Engine.UI;

/// <summary>The items of a <see cref="RecyclingList"/>, and the cells that show them.</summary>
public interface IListSource
{
    int GetItemCount();

    Widget CreateCell();

    /// <summary>Makes a cell, new or used, show an item.</summary>
    void SetCell(Widget cell, int index);
}
