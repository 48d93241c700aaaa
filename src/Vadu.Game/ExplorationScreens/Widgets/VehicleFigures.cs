using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Widgets;

/// <summary>
/// A vehicle's stats, a line each with its icon, its name and its value, as the hangar's menu writes them, so that a
/// card never shows a figure that the garage does not. The names are drawn at one size, so that one beside a long
/// value, which leaves it less room, reads as one with the others.
/// </summary>
public sealed class VehicleFigures : Column
{
    private readonly List<(VehicleStat Stat, Label Value)> _values = [];
    private readonly List<Label> _names = [];

    public VehicleFigures(IEnumerable<VehicleStat> stats, float iconSize, TextStyle valueStyle)
    {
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

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        Label.FitAsOne(_names);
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
