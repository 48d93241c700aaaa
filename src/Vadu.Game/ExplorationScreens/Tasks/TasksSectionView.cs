using Vadu.Engine.UI;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Tasks;

/// <summary>A heading, and a row for each vehicle that a query gives. Without any it is hidden.</summary>
internal sealed class TasksSectionView : Column
{
    private readonly Dictionary<AExplorationController, ATaskView> _rows = [];
    private readonly Func<List<AExplorationController>> _query;
    private readonly Func<AExplorationController, ATaskView> _makeRow;
    private readonly Row _heading;

    public TasksSectionView(
        string titleTerm,
        string icon,
        Func<List<AExplorationController>> query,
        Func<AExplorationController, ATaskView> makeRow)
    {
        (_query, _makeRow, Gap) = (query, makeRow, Theme.Gap);
        _heading = Add(Ui.Row(Ui.Icon(icon, 64), Ui.Heading(titleTerm)));
    }

    /// <summary>Rows that stay keep their places.</summary>
    public void UpdateTasks(Action<Widget> onAdded)
    {
        var vehicles = _query();
        if (_rows.Count == 0 && vehicles.Count > 0)
            onAdded(_heading);

        foreach (var (vehicle, row) in _rows.Where(entry => !vehicles.Contains(entry.Key)).ToList())
        {
            _rows.Remove(vehicle);
            row.Hidden().Destroy();
        }

        foreach (var vehicle in vehicles)
        {
            if (!_rows.TryGetValue(vehicle, out var row))
                onAdded(_rows[vehicle] = row = Add(_makeRow(vehicle)));
            row.UpdateTask();
        }

        Active = _rows.Count > 0;
    }
}
