using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Terraforming.Views;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Exploration.Lander.Views;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Views;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens.Shortfall;

/// <summary>Leads from a shortfall to the screen or the building that can mend it.</summary>
internal sealed class Shortcuts(UIService screens, EventDispatcher events, MissingResourceView.Config shortfall)
{
    /// <summary>
    /// Whether anything lets the colony hold more of a resource that is at its limit. Cash is raised by the lander's
    /// missions still to fly and by vaults to build or upgrade, so it can come to a limit for good; the other stores
    /// can always grow, by storage or by terraforming.
    /// </summary>
    public static bool CanMakeRoomFor(EResourceType resource) => RemedyFor(resource) != ERemedy.None;

    /// <summary>
    /// To what lets the colony hold more of a resource that is at its limit: the lander for cash while it has
    /// missions to fly, and then a vault; for the others a storage to upgrade or build, or the terraformer where
    /// there is neither. Where nothing can, it goes nowhere.
    /// </summary>
    public static void MakeRoomFor(EResourceType resource)
    {
        var remedy = RemedyFor(resource);
        if (remedy == ERemedy.None)
            return;

        var more = OneMoreThanTheLimit(resource);
        var (screens, events) = (ServicesManager.Require<UIService>(), ServiceLocator.Require<EventDispatcher>());
        new Shortcuts(screens, events, new MissingResourceView.Config([more], "storage_full"))
            .Follow(new Advice(remedy, [more]));
    }

    private static ERemedy RemedyFor(EResourceType resource)
    {
        var more = OneMoreThanTheLimit(resource);
        var buildings = ServiceLocator.Require<BuildingsManager>();
        var hasStorage = buildings.GetAvailableStorageBuildings(more, out _).Count > 0 ||
            buildings.GetStorageWithCheapestUpgrades(more, out _) >= 0;
        if (resource == EResourceType.cash)
        {
            return ServiceLocator.Require<LanderMissionsController>().config is not null ? ERemedy.HigherCashCap
                : hasStorage ? ERemedy.MoreStorage
                : ERemedy.None;
        }

        return hasStorage || !ServiceLocator.Require<GameTutorialService>().IsRoverTutorialCompleted()
            ? ERemedy.MoreStorage
            : ERemedy.Terraform;
    }

    // What it asks for is one more than the limit, though the wallet may hold more than that already.
    private static MissingResourceInf OneMoreThanTheLimit(EResourceType resource) =>
        new(resource, ServiceLocator.Require<CurrencyManager>().GetCap(resource) + 1);

    public void Follow(Advice advice)
    {
        if (advice.Remedy == ERemedy.BuyGems)
        {
            OpenGemPacks();
            return;
        }

        if (advice.Remedy is ERemedy.MoreStorage or ERemedy.HigherCashCap)
            shortfall.GoingToBuildMenu?.Invoke();
        events.Raise(new HideAllMenusEvent());

        var need = advice.Needs[^1];
        if (advice.Remedy == ERemedy.MoreStorage)
            CloudTransitionView.InColony(() => OpenStorage(need));
        else if (advice.Remedy == ERemedy.HigherCashCap)
            CloudTransitionView.InColony(() => screens.PushPopup(new SpaceshipMenuView.Config()));
        else if (advice.Remedy == ERemedy.Terraform)
            screens.PushPopup(new TerraformerMenuView.Config());
        else if (need.resourceType == EResourceType.cash)
            screens.PushPopup(new ShopView.Config(EBuildingShopSection.COMMUNITY, EShopSubSection.COMMUNITY));
        else
            screens.PushPopup(new ShopView.Config(EBuildingShopSection.PRODUCTION, EShopSubSection.PRODUCTION));
    }

    private void OpenGemPacks()
    {
        // A refill that was too dear no longer knows that it began in the shop.
        if (!shortfall.comingFromShop && !ServiceLocator.Require<ShopController>().IsShopOpen)
            screens.PushPopup(new ShopView.Config(EBuildingShopSection.SHOP, EShopSubSection.HC_PACKS));
        events.Raise(new FocusShopSectionEvent(EShopSubSection.HC_PACKS));
    }

    /// <summary>To the cheaper of a new storage building and an upgrade of one that stands.</summary>
    private void OpenStorage(MissingResourceInf need)
    {
        var buildings = ServiceLocator.Require<BuildingsManager>();
        var forSale = buildings.GetAvailableStorageBuildings(need, out var price);
        var upgradable = ServiceLocator.Require<BuildingViewsListSO>()
            .GetBuildingById(buildings.GetStorageWithCheapestUpgrades(need, out var upgradePrice));

        if (forSale is [var kind, ..] && price < upgradePrice)
            OpenStorageShop(kind.buildingNameId);
        else if (upgradable is null)
            OpenStorageShop("");
        else if (upgradable.BuildingProgression is { IsBuilt: true })
            upgradable.OpenBuildingMenu();
        else
            events.Raise(new CenterCameraEvent(upgradable.Center, 200, waitSeconds: 1, onFinishCallback: ShowHud));
    }

    // The menu that was left may have hidden it.
    private void ShowHud() => events.Raise(new ShowMainMenuButtonsEvent(true));

    private void OpenStorageShop(string itemId) =>
        screens.PushPopup(new ShopView.Config(EBuildingShopSection.PRODUCTION, EShopSubSection.STORAGE, itemId));
}
