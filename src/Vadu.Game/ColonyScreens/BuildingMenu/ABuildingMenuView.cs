using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Upgrades;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ColonyScreens.BuildingMenu;

/// <summary>A docked menu about one building. It binds the three sections; a subclass lays them out.</summary>
public abstract class ABuildingMenuView<TConfig> : GamePopupView<TConfig>
    where TConfig : BuildingMenuConfig
{
    private readonly BuildingsManager _buildings = ServiceLocator.Require<BuildingsManager>();

    protected ABuildingMenuView(string performanceContext, Func<TrackOfBuilding, AUpgradeSlot> makeSlot)
        : base(performanceContext)
    {
        Upgrades = new UpgradeMenuView(makeSlot, closeMenu: CloseMenu);
        Dock = Add(Ui.Dock("", CloseMenu));
        Dock.CloseButton.Tagged("close_building_menu");
    }

    protected Panel Dock { get; }

    protected InfoBuildingSectionMenuView Info { get; } = new();

    protected UpgradeMenuView Upgrades { get; }

    protected UnderConstructionMenuView Construction { get; } = new();

    /// <summary>The building of the latest opening, if it named one.</summary>
    protected BuildingController? Building { get; private set; }

    public virtual void CloseMenu() => Hide();

    public override void Show()
    {
        base.Show();
        Building?.buildingEventDispatcher.Raise(new UpgradesMenuOpenedEvent(true));
    }

    protected override void Initialize()
    {
        Building = _buildings.GetBuildingControllerById(config.BuildingUid);
        Dock.Body.Active = Building is not null;
        Dock.Title.SetTerm(Building?.config.buildingName ?? "");
        if (Building is not { } building)
            return;

        Dock.WithIcon(KindLook.IconOf(building.config));
        ListenWhileShown<TerraformerOpenedEvent>(Events, _ => CloseMenu());
        ListenWhileShown<HideAllMenusEvent>(Events, _ => CloseMenu());
        ListenWhileShown<PurchaseBuildingClickedEvent>(Events, _ => CloseMenu());

        Info.InitializeBuildingInfo(building);
        Upgrades.Initialize(building);
        Construction.Active = false;
        if (!building.Instance.IsBuilt)
        {
            ListenWhileShown<BuildingConstructionEndedEvent>(building.buildingEventDispatcher, _ => CloseMenu());
            Construction.OpenMenu(building);
        }

        Open(building);
    }

    /// <summary>Shows the first section of a built building. One under construction already shows its timer.</summary>
    protected abstract void Open(BuildingController building);

    /// <summary>
    /// Opens on the track under way, or else the one asked for, or else the first affordable one. A track asked for
    /// behind the one under way is pointed out, so that the player sees why another one is selected.
    /// </summary>
    protected void OpenUpgradeMenu(BuildingController building) => Upgrades.OpenMenu(
        building.GetUpgradeInProgress() is { Length: > 0 } underWay ? underWay
        : config.SelectedUpgrade is { Length: > 0 } asked ? asked
        : building.GetNextUpgradeReady(),
        config.SelectedUpgrade);

    protected override void OnHideStarted()
    {
        if (Building is { } building)
            Leave(building);
        base.OnHideStarted();
    }

    protected override void OnHideEnded()
    {
        if (Building is not null && !_buildings.userPlacingBuilding && !IsUnderAnotherScreen())
            Events.Raise(new ShowMainMenuButtonsEvent(true));
        base.OnHideEnded();
    }

    // A click on a HUD button beside the menu closes it and opens that button's screen, which then keeps the HUD as it
    // wants it until it closes in turn.
    private bool IsUnderAnotherScreen()
    {
        var popups = uiService.Popups;
        var own = -1;
        for (var i = 0; i < popups.Count; i++)
        {
            if (popups[i] == this)
                own = i;
        }

        return own >= 0 && own < popups.Count - 1;
    }

    private void Leave(BuildingController building)
    {
        // The menu's shots were its own: the view goes back to where the player had it.
        Events.Raise(new ChangeToMainCameraEvent());
        Upgrades.Release();
        Construction.Release();
        Info.CleanListeners();
        building.buildingEventDispatcher.Raise<ResetUpgradePreviewEvent>();
        building.buildingEventDispatcher.Raise(new UpgradesMenuOpenedEvent(false));
    }
}
