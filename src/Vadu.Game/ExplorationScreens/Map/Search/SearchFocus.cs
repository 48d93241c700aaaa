using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.ExplorationScreens.Map.Sectors;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.ExplorationScreens.Map.Search;

/// <summary>
/// Takes the view to where the searched materials are: the site nearest the colony that gives one, or while every
/// such site still lies under the clouds, the nearest sector that a drone could scan to find one.
/// </summary>
public sealed class SearchFocus : Node
{
    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();
    private readonly SectorsViewListSO _sectors = ServiceLocator.Require<SectorsViewListSO>();

    public SearchFocus()
    {
        this.Listen<ApplyMaterialSearchEvent>(_events, _ => FocusSoon());
        this.Listen<MapSceneOpenedEvent>(_events, _ =>
        {
            if (MapSearch.TakeRequest())
                FocusSoon();
        });
    }

    /// <summary>The sign to show, or none when no site that the player can reach gives a searched material.</summary>
    public Widget? Target()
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

    // The signs take their new size when the screen is next laid out.
    private void FocusSoon() => After(Wait.Frame, () =>
    {
        if (Target() is { } sign)
            _events.Raise(new BringIntoViewEvent(sign.ScreenRect));
    });
}
