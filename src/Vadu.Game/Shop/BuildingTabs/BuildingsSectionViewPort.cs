/*
 * Fills a shop tab with one shelf for each subsection and scrolls to what the player was sent to
 * see. LoadSectionContent creates the shelves from the buildings config, and InitializeSection
 * refreshes them before it looks for a target, so loading has to come first. GetShopItem searches
 * the shelves in order and gives null when none holds the id.
 */
using Vadu.Engine.Tweens;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Shop.Views;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;

namespace Vadu.Game.Shop.BuildingTabs;

/// <summary>A tab of buildings, shelf by shelf.</summary>
public sealed class BuildingsSectionViewPort(EBuildingShopSection section, string icon)
    : ASectionViewPort(section, icon)
{
    private readonly List<ShopSubSectionView> _shelves = [];

    public BuildingMenuSlot? GetShopItem(string id) =>
        _shelves.Select(shelf => shelf.GetItemById(id)).FirstOrDefault(tile => tile is not null);

    protected override void LoadSectionContent()
    {
        // Kinds without any price entry are left out. GroupBy keeps the config's order, both of
        // the shelves and of the kinds on each.
        var shelves = ServiceLocator.Require<GameConfigService>().GetConfig<BuildingsConfig>().buildings
            .Where(kind => kind.price.Count > 0 && kind.storeSection == Section)
            .GroupBy(kind => kind.subStoreSection);
        foreach (var kinds in shelves)
            _shelves.Add(Content.Add(new ShopSubSectionView(kinds.Key, kinds)));
    }

    protected override void InitializeSection(EShopSubSection targetSubSection, string targetItemId)
    {
        // Must precede the search below, which relies on the Active flags that this refresh sets.
        _shelves.ForEach(static shelf => shelf.InitializeSection());
        // A running tutorial overrides the requested item, but only in the tab that holds its
        // building.
        var target = (Section, Tutorials.GetPlayingTutorial()) switch
        {
            (EBuildingShopSection.PRODUCTION, EGameTutorials.CraftingTutorial) => "CraftingBuilding1",
            (EBuildingShopSection.VEHICLE, EGameTutorials.DroneTutorial) => "Drone1Hangar",
            _ => targetItemId,
        };
        if (GetShopItem(target) is { Active: true } tile)
        {
            Scroll.ScrollTo(tile);
            // Finishes a punch still running, so that the new one does not start from a
            // half-scaled tile.
            tile.KillTweens(complete: true);
            tile.PunchScale(0.06f, 0.5f).WithDelay(0.3f).RealTime();
        }
        else if (_shelves.Find(shelf => shelf.SubSection == targetSubSection) is { Active: true } shelf)
        {
            Scroll.ScrollTo(shelf);
        }
    }
}
