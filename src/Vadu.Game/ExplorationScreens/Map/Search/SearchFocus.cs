using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.ExplorationScreens.Map.Sectors;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ExplorationScreens.Map.Search;

/// <summary>
/// Takes the view to where the searched materials are: the site nearest the colony that gives one, or while every
/// such site still lies under the clouds, the nearest sector that a drone could scan to find one.
/// </summary>
public sealed class SearchFocus : Node
{
    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();
    private readonly SectorsViewListSO _sectors = ServiceLocator.Require<SectorsViewListSO>();
    private readonly UIService _screens = ServicesManager.Require<UIService>();
    private Routine? _focus;

    public SearchFocus()
    {
        this.Listen<ApplyMaterialSearchEvent>(_events, _ => FocusSoon());
        this.Listen<MapSceneOpenedEvent>(_events, _ =>
        {
            if (MapSearch.TakeRequest())
                FocusSoon();
        });
    }

    // The sign to show, or none when no site that the player can reach gives a searched material.
    private Widget? Target()
    {
        var searched = SearchMaterialsListSO.Shared.materials;
        if (searched.Count == 0)
            return null;

        var site = _sectors.Sectors.Where(sector => !sector.IsCovered)
            .SelectMany(sector => sector.SitesOfInterest)
            .Where(site => site is { IsLive: true, Active: true } && site.Tooltip.Offers(searched))
            .MinBy(site => site.WorldPosition.LengthSquared());
        if (site is not null)
            return site.Tooltip;

        return _sectors.Sectors
            .Where(sector => sector.ScanPin.Active && sector.SitesOfInterest.Any(site => site.Tooltip.Offers(searched)))
            .MinBy(sector => sector.WorldPosition.LengthSquared())?.ScanPin;
    }

    private void FocusSoon()
    {
        _focus?.Stop();
        _focus = StartRoutine(Focus());
    }

    // Once the search popup or the clouds are gone, and the signs have taken their new size.
    private IEnumerator<Wait> Focus()
    {
        yield return Wait.Until(() => _screens.PopupCount == 0);
        yield return Wait.Frame;
        if (Target() is { } sign)
            _events.Raise(new ReturnToMainCameraEvent(_ => sign.ScreenRect));
    }
}
