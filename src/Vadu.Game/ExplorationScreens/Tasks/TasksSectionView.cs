using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Tasks;

/// <summary>A heading, and a row for each vehicle that a query gives. Without any it is hidden.</summary>
internal sealed class TasksSectionView : Column
{
    private readonly Dictionary<AExplorationController, ATaskView> _rows = [];

    // Rows that left while their places were kept, each with the blank that stands where it was.
    private readonly Dictionary<ATaskView, Widget> _places = [];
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

    public bool HasKeptPlaces => _places.Count > 0;

    /// <summary>
    /// Rows that stay keep their places, and new ones come last. With <paramref name="keepPlaces"/>, a row that leaves
    /// leaves a blank of its height, so that nothing below it moves.
    /// </summary>
    public void UpdateTasks(Action<Widget> onAdded, bool keepPlaces)
    {
        var vehicles = _query();
        if (_rows.Count == 0 && vehicles.Count > 0)
            onAdded(_heading);

        foreach (var (vehicle, row) in _rows.Where(entry => !vehicles.Contains(entry.Key)).ToList())
        {
            _rows.Remove(vehicle);
            if (keepPlaces && row.Size.Y > 0)
            {
                var place = Add(new Widget { Height = row.Size.Y });
                place.SiblingIndex = row.SiblingIndex;
                _places[row] = place;
            }

            row.Hidden().Destroy();
        }

        foreach (var vehicle in vehicles)
        {
            if (!_rows.TryGetValue(vehicle, out var row))
                onAdded(_rows[vehicle] = row = Add(_makeRow(vehicle)));
            row.UpdateTask();
        }

        // A section left with none but blanks shows as a blank too.
        Active = _rows.Count > 0 || HasKeptPlaces;
        if (_rows.Count == 0 && HasKeptPlaces)
        {
            _heading.KillTweens();
            _heading.Opacity = 0;
        }
    }

    /// <summary>The rows close up over the places kept for those that left.</summary>
    public void CloseUp()
    {
        foreach (var place in _places.Values)
            place.Hidden().Destroy();
        _places.Clear();
        Active = _rows.Count > 0;
    }

    /// <summary>The row, or the place kept for a row that left, that lies under a point.</summary>
    public Widget? PlaceAt(Vector2 point)
    {
        foreach (var row in _rows.Values)
        {
            if (row.ScreenRect.Contains(point))
                return row;
        }

        foreach (var place in _places.Values)
        {
            if (place.ScreenRect.Contains(point))
                return place;
        }

        return null;
    }

    /// <summary>What stands where a row was: the row itself, the place kept for it, or nothing.</summary>
    public Widget? StandingFor(Widget row) =>
        row.IsLive ? row : row is ATaskView left && _places.TryGetValue(left, out var place) ? place : null;
}
