/*
 * Mirrors the shared search list as a row of materials, and hides itself while the list is empty.
 * It rebuilds on ApplyMaterialSearchEvent, not on a change to the list, so whoever edits the list
 * must raise that event. The clear button does the same, and the bar then refreshes through its
 * own listener.
 */
using Vadu.Engine.UI;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Map.Search;

/// <summary>On the map's HUD: what is being searched for, and the way to stop.</summary>
public sealed class SearchBarView : Box
{
    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();
    private readonly SearchMaterialsListSO _search = SearchMaterialsListSO.Shared;
    private readonly Row _slots = Ui.Row().Spaced(8);

    public SearchBarView() : base(Theme.Smoke, Theme.CardRadius)
    {
        Shadow = (Theme.Shadow, 6);
        ClearButton = Ui.IconButton("close", Clear, Theme.Red, 96);
        this.Pad(Theme.Gap).Add(Ui.Row(Ui.Icon("search"), _slots, ClearButton));
        this.Listen<ApplyMaterialSearchEvent>(_events, _ => ShowSearch());
        // The list outlives scenes, so it may already hold materials before any event arrives.
        ShowSearch();
    }

    public ButtonView ClearButton { get; }

    private void ShowSearch()
    {
        Active = _search.materials.Count > 0;
        _slots.DestroyChildren();
        foreach (var id in _search.materials.Take(SearchMaterialsListSO.MaxMaterialsToSearch))
            _slots.Add(new MissionMaterialRequiredView(id));
    }

    private void Clear()
    {
        _search.ClearMaterials();
        _events.Raise<ApplyMaterialSearchEvent>();
    }
}
