using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.UI.Kit;

/// <summary>A strip of equal tabs, of which one is selected.</summary>
public sealed class Tabs : Box
{
    private readonly Row _row = new() { Gap = 8, Stretches = true };
    private readonly List<Tab> _tabs = [];

    public Tabs()
        : base(Theme.Well, Theme.ButtonRadius + 8) => this.Tall(Theme.ButtonHeight).Pad(8).Add(_row);

    /// <summary>The selected tab's index. Setting it calls nobody.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < _tabs.Count; i++)
                _tabs[i].ShowSelected(i == value);
        }
    }

    /// <summary>Adds a tab, and gives its button so that it can be badged, tagged or hidden.</summary>
    public ButtonView AddTab(string term, Action onSelect, string? icon = null)
    {
        var index = _tabs.Count;
        var tab = new Tab(term, icon);
        _tabs.Add(tab);
        tab.ShowSelected(index == Selected);
        return _row.Add(Ui.Clickable(tab, () =>
        {
            Selected = index;
            onSelect();
        }).Grow());
    }

    private sealed class Tab : Box
    {
        private readonly Label _label;

        public Tab(string term, string? icon)
            : base(Color.Clear, Theme.ButtonRadius)
        {
            _label = Ui.Text(Theme.Heading with { Size = 40 }, term);
            Add((icon is null ? Ui.Row(_label) : Ui.Row(Ui.Icon(icon, 72), _label)).Centered().Pad(Theme.Gap, 0));
        }

        public void ShowSelected(bool isSelected) =>
            (Color, _label.Color) = isSelected ? (Theme.Blue, Color.White) : (Color.Clear, Theme.Muted);
    }
}
