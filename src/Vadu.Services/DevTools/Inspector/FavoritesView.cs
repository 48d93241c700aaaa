using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Services.DevTools.Exposure;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools.Inspector;

/// <summary>Copies of the starred rows, kept at hand above the tree. It is hidden while there are none.</summary>
public sealed class FavoritesView : Box
{
    private const int MaxLines = 5;

    private readonly Dictionary<ExposedMember, InGameEditorCell> _cells = [];
    private readonly Column _rows = Ui.Lines();
    private readonly FoldCell _fold = new(Texts.Get("DEV_FAVOURITES"), Theme.Gold, level: 0) { Margin = default };

    public FavoritesView()
        : base(DevTheme.Dark, Theme.CardRadius)
    {
        List = _fold.Rows.Add(new ScrollView(_rows) { Weight = 0 }.OnDark());
        _fold.IsOpen = true;
        this.Pad(Theme.Gap).Hidden().Add(_fold);
    }

    public ScrollView List { get; }

    public int GetFavoriteCount() => _cells.Values.Sum(cell => cell.LineCount);

    public bool Contains(ExposedMember member) => _cells.ContainsKey(member);

    public void Add(InGameEditorCell cell)
    {
        if (_cells.TryAdd(cell.Member, cell))
            _rows.Add(cell);
        Fit();
    }

    public void Remove(ExposedMember member)
    {
        if (!_cells.Remove(member, out var cell))
            return;
        cell.Active = false;
        cell.Destroy();
        Fit();
    }

    public void Clear() => _cells.Keys.ToList().ForEach(Remove);

    private void Fit()
    {
        Active = _cells.Count > 0;
        List.Height = DevTheme.RowHeight * Math.Min(GetFavoriteCount(), MaxLines);
    }
}
