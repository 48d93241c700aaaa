/*
 * Edits the shared search list directly: a click on a shelf adds a material, a click in the
 * selection row takes it out, and UpdateSelection then brings the places and shelves in line with
 * the list. Closing the sheet keeps the choice just as the apply button does, since both call
 * Hide. Listeners hear of the result only when hiding starts, through ApplyMaterialSearchEvent.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.Analytics;
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Storage;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Map.Search;

/// <summary>Lets the player choose up to four materials, which the sites that hold them then show.</summary>
public sealed class SearchMaterialPopupView : GamePopupView<SearchMaterialPopupView.Config>
{
    private readonly SearchMaterialsListSO _search = SearchMaterialsListSO.Shared;
    private readonly MaterialCatalogue _catalogue = new();
    private readonly List<RemoveSearchSlotView> _selection = [];
    private readonly Row _selectionRow = Ui.Row().Spaced(24);
    private readonly List<MaterialSearchRarityView> _shelves;

    public SearchMaterialPopupView()
    {
        for (var i = 0; i < SearchMaterialsListSO.MaxMaterialsToSearch; i++)
            _selection.Add(_selectionRow.Add(new RemoveSearchSlotView(Remove)));
        _shelves =
        [
            .. _catalogue.Rarities.Select(rarity =>
                new MaterialSearchRarityView(rarity, () => new SearchMaterialSlotView(Choose)).Grow()),
        ];

        Add(Ui.Sheet("MAP_SEARCH_TITLE", onClose: Hide,
            Ui.Scroll(new Grid([.. _shelves]) { Columns = _shelves.Count, Gap = Theme.WideGap }).Grow(),
            Ui.Row(
                Ui.Body("MAP_SEARCH_HINT").Grow(),
                _selectionRow,
                Ui.Button("MAP_SEARCH_APPLY", Hide, icon: "search").AlignY(0.5f)).Spaced(Theme.Pad))
            .WithIcon("search"));
    }

    protected override void Initialize()
    {
        ListenWhileShown<HideAllMenusEvent>(Events, _ => Hide());
        _shelves.ForEach(shelf => shelf.Initialize());
        // Past the end of the list the id is null, so with two materials places 0 and 1 are
        // filled, and 2 and 3 are emptied.
        foreach (var (index, place) in _selection.Index())
            place.Show(_search.materials.ElementAtOrDefault(index));
    }

    protected override void OnHideStarted()
    {
        // Raised for an empty list too, so that listeners can drop a search that was cleared here.
        Events.Raise<ApplyMaterialSearchEvent>();
        foreach (var material in _search.materials.Select(_catalogue.Find).OfType<ExplorationItemConfig>())
            Events.Raise(new ButtonClickSearchTrackingEvent(material.name));
        base.OnHideStarted();
    }

    private void Choose(string materialId)
    {
        if (_search.materials.Count >= SearchMaterialsListSO.MaxMaterialsToSearch)
        {
            // Completes a shake still running, so that the next one starts from the row's resting
            // position and repeated clicks do not leave it displaced.
            _selectionRow.KillTweens(complete: true);
            _selectionRow.Shake(new Vector3(16, 0, 0), 0.4f).RealTime();
            return;
        }

        _search.AddMaterial(materialId);
        UpdateSelection();
    }

    private void Remove(string materialId)
    {
        _search.RemoveMaterial(materialId);
        // Must come before UpdateSelection, which fills only places whose id is null. The other
        // places stay put, so removing the second of three leaves a gap that the next choice
        // takes.
        _selection.Find(place => place.MaterialId == materialId)?.Show(null);
        UpdateSelection();
    }

    // The list can hold more than the row shows; those move in as places come free.
    private void UpdateSelection()
    {
        // Each id is checked as the loop reaches it, against the places as already filled. With
        // five ids and one place freed, the fifth moves in; with none free, nothing happens.
        foreach (var id in _search.materials.Where(id => !_selection.Exists(place => place.MaterialId == id)))
            _selection.Find(place => place.MaterialId is null)?.Show(id);
        GetAllBelow<SearchMaterialSlotView>().ForEach(slot => slot.UpdateMaterialSelection());

        // A chosen material's count turns green, so its shelf may have no red count left to explain.
        GetAllBelow<MaterialRarityView>().ForEach(shelf => shelf.UpdateFullNote());
    }

    public sealed class Config : ViewConfig<SearchMaterialPopupView>;
}
