using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Widgets;

/// <summary>
/// A vehicle's stats, a line each with its icon, its name and its value, as the hangar's menu writes them, so that a
/// card never shows a figure that the garage does not. The names are drawn at one size, so that one beside a long
/// value, which leaves it less room, reads as one with the others: those of one card, or of every card that shares
/// its set of names, as the cards of one screen do.
/// </summary>
public sealed class VehicleFigures : Column
{
    private readonly List<(VehicleStat Stat, Label Value)> _values = [];
    private readonly List<Label> _names;

    /// <param name="names">The names that these are drawn at one size with; this card's alone when none.</param>
    public VehicleFigures(
        IEnumerable<VehicleStat> stats, float iconSize, TextStyle valueStyle, List<Label>? names = null)
    {
        _names = names ?? [];
        Gap = 4;
        foreach (var stat in stats)
        {
            var value = Ui.Text(valueStyle);
            _values.Add((stat, value));
            var name = Ui.Caption(stat.Term);
            _names.Add(name);
            Add(Ui.Row(Ui.Icon(stat.Icon, iconSize), name.Grow(), value).Spaced(8));
        }
    }

    protected override bool FitsItsTexts => true;

    // A name counts once it has had a box: those of a card that is out of sight keep the last one they had.
    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        _names.RemoveAll(static name => name.IsDestroyed);
        Label.FitAsOne(_names.FindAll(static name => name.Size.X > 0));
    }

    public void Show(AExplorationController vehicle)
    {
        foreach (var (stat, value) in _values)
            (value.Text, value.Color) = (stat.Write(vehicle.GetStat(stat.Type)), Theme.Ink);
    }

    /// <summary>Marks one value, as a site marks what it asks of a rover.</summary>
    public void Tint(EStatUpgradeType stat, Color color)
    {
        foreach (var (shown, value) in _values)
        {
            if (shown.Type == stat)
                value.Color = color;
        }
    }
}
