/*
 * Lists the screens that the benchmark can open, each as a name and an action that opens it on a
 * running game. They are split by the scene that has to be showing, the colony or the map. Popup
 * pushes a configuration onto the game's screens, while Menu goes through the view of a building.
 * No configuration is made and no building is looked up until an entry's Open is called.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Hud.Income;
using Vadu.Game.ColonyScreens.SettingsMenu;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Cards;
using Vadu.Game.Crafting.Storage;
using Vadu.Game.Crafting.Terraforming.Views;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Lander.Views;
using Vadu.Game.ExplorationScreens.Fleet;
using Vadu.Game.ExplorationScreens.Map.Search;
using Vadu.Game.ExplorationScreens.Setup;
using Vadu.Game.ExplorationScreens.Tasks;
using Vadu.Game.Meta.AdRewards.Views;
using Vadu.Game.Meta.ColonyRoad.Views;
using Vadu.Game.Shop.Views;
using Vadu.Services.Foundation.UI;
using Vadu.Testing;

namespace Vadu.Tools.Bench;

/// <summary>A screen, and how to open it.</summary>
internal sealed record BenchScreen(string Name, Action<GameDriver> Open);

/// <summary>The screens that a player can open again and again in the full colony.</summary>
internal static class BenchScreens
{
    /// <summary>
    /// Each read builds a new array. The menu entries rely on the colony holding a building of the
    /// named kind.
    /// </summary>
    public static BenchScreen[] InColony =>
    [
        Popup("settings", () => new SettingsMenuView.Config()),
        Popup("how to play", () => new HowToPlayInfoView.Config()),
        Popup("happiness", () => new ColonyHappinessView.Config()),
        Popup("shop", () => new ShopView.Config(EBuildingShopSection.SHOP)),
        Popup("shop, production", () => new ShopView.Config(EBuildingShopSection.PRODUCTION)),
        Popup("shop, community", () => new ShopView.Config(EBuildingShopSection.COMMUNITY)),
        Popup("shop, VIP", () => new ShopView.Config(EBuildingShopSection.VIP)),
        Popup("storage", () => new StorageMenuView.Config()),
        Popup("material", () => new MaterialDescriptionMenuView.Config("steel")),
        Popup("shortfall", () => new MissingResourceView.Config(EResourceType.hardcurrency, 1_000_000, "")),
        Popup("terraformer", () => new TerraformerMenuView.Config()),
        Popup("lander", () => new SpaceshipMenuView.Config()),
        Popup("colony road", () => new ColonyRoadPopupView.Config()),
        Popup("ad chest", () => new CumulativeAdsPopupView.Config()),
        Menu("producer", "Greenhouse"),
        Menu("house", "Room"),
        Menu("hangar", "Vehicle1Hangar"),
        Menu("crafting", "CraftingBuilding1"),
    ];

    /// <summary>
    /// The site entry looks up the first open site at the moment of opening, and First throws if
    /// there is none. Its callback does nothing.
    /// </summary>
    public static BenchScreen[] OnMap =>
    [
        Popup("tasks", () => new ExplorationTasksPopupView.Config()),
        Popup("fleet", () => new ExplorationVehiclesUpgradeMenuView.Config()),
        Popup("search", () => new SearchMaterialPopupView.Config()),
        Popup("site", () => new ExplorationRoverMissionMenuView.Config(
            new ExplorationRules().OpenSites.First(), () => { })),
    ];

    /// <summary>
    /// Takes a factory rather than a finished configuration, so that every opening gets a new one
    /// and repeated openings share no state through it.
    /// </summary>
    private static BenchScreen Popup(string name, Func<AAssetConfig> config) =>
        new(name, game => game.Screens.PushPopup(config()));

    /// <summary>
    /// The building is found by its kind on each opening: "house", for one, opens the menu of a
    /// Room.
    /// </summary>
    private static BenchScreen Menu(string name, string kind) =>
        new(name, game => game.ViewOf(kind).OpenBuildingMenu());
}
