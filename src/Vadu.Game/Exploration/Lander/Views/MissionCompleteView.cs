/*
 * Forms the lander menu's panel for a crew waiting in orbit, in one of two forms. With enough free
 * beds it shows a welcome and a button that lands the crew through LanderRules; otherwise it shows
 * a warning and a button that leads to more housing. That second button compares the cheapest new
 * house with the cheapest upgrade, then opens the shop, goes to the house, or says that neither is
 * to be had. InitializePanel picks the form, so it has to run again when the number of free beds
 * changes.
 */
using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Buildings;
using Vadu.Game.ColonyScreens.Cameras;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Shop.Views;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.Exploration.Lander.Views;

/// <summary>The lander is back: its astronauts land once there is a bed for each of them.</summary>
public sealed class MissionCompleteView : Column
{
    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();
    private readonly SpaceshipMenuView _menu;
    private readonly LanderRules _rules;
    private readonly LanderNotice _welcome = new("happy", Theme.Green, "", "LANDER_BACK_TEXT");
    private readonly LanderNotice _bedsWarning = new("upgrade_beds", Theme.Gold, "", "LANDER_NO_BEDS_TEXT");
    private readonly ButtonView _receive;
    private readonly ButtonView _houses;

    public MissionCompleteView(SpaceshipMenuView menu, LanderRules rules)
    {
        (_menu, _rules, Gap) = (menu, rules, Theme.WideGap);
        _receive = Ui.Button("LANDER_RECEIVE", OnReceiveAstronautsButtonClicked, icon: "colonist");
        _houses = Ui.Button("LANDER_MORE_BEDS", OpenHousesMenu, Theme.Blue, "capacity");
        AddRange(
            _welcome,
            _bedsWarning,
            _receive.Tall(SpaceshipMenuView.MainButton).Tagged("lander_receive"),
            _houses.Tall(SpaceshipMenuView.MainButton).Tagged("lander_more_beds"));
    }

    public void InitializePanel(LanderMissionInfoData mission)
    {
        Active = true;
        // The same test, plain here and negated below, keeps exactly one notice and its button on
        // show.
        _welcome.Active = _receive.Active = _rules.HasBedsForArrivals;
        _bedsWarning.Active = _houses.Active = !_rules.HasBedsForArrivals;
        _welcome.Title.SetTerm("LANDER_BACK_TITLE", ("NUM", mission.numAstronauts));
        _bedsWarning.Title.SetTerm("LANDER_NO_BEDS_TITLE", ("NUM", mission.numAstronauts));
    }

    private void OnReceiveAstronautsButtonClicked()
    {
        // The rules check state and beds again at the click, and the menu stays open if they
        // refuse. On success the HUD stays hidden, as the arrival scene hides it too.
        if (_rules.TryReceiveAstronauts().IsDone)
            _menu.CloseMenu(showHudButtons: false);
    }

    /// <summary>To the cheaper of a new house and an upgrade of one that stands.</summary>
    private void OpenHousesMenu()
    {
        var buildings = ServiceLocator.Require<BuildingsManager>();
        var forSale = buildings.GetAvailableHousingBuildings(out var newHousePrice);
        var house = ServiceLocator.Require<BuildingViewsListSO>()
            .GetBuildingById(buildings.GetHouseWithCheapestUpgrades(out var upgradePrice));

        // The comparison is strict, so at equal prices the upgrade wins: 500 against 500 goes to
        // the standing house, 499 against 500 to the shop.
        if (forSale > 0 && newHousePrice < upgradePrice)
            _menu.LeaveFor(new ShopView.Config(EBuildingShopSection.COMMUNITY));
        else if (house is not null)
            GoToUpgrade(house, (int)upgradePrice);
        else
            Toast.ShowAbove(_houses, Texts.Get("LANDER_NO_HOUSES"));
    }

    private void GoToUpgrade(BuildingView house, int price)
    {
        var building = house.controller.Instance;
        // Not built yet, but with a start time of 0 or more: work on the house has begun.
        var isUnderConstruction = !building.IsBuilt && building.startedPlaytime >= 0;
        // A price above the cash cap cannot be saved up for, so the player is sent to raise the
        // cap and the lander menu stays open beneath. A house under construction skips this test.
        if (!isUnderConstruction && price > ServiceLocator.Require<CurrencyManager>().GetCap(EResourceType.cash))
        {
            ServicesManager.Require<UIService>().PushPopup(
                new MissingResourceView.Config(EResourceType.cash, price, "lander_returning", forceTerraformer: true));
            return;
        }

        // The HUD is not brought back here, so the camera branch below must restore it through
        // ShowHud once the shot ends.
        _menu.CloseMenu(showHudButtons: false);
        // With less than 1 left to build, the view only moves to the house and no menu is opened
        // for it.
        if (isUnderConstruction && house.controller.GetRemainingTimeToBuild() < 1)
            _events.Raise(new CenterCameraEvent(house.Center, 200, waitSeconds: 1, onFinishCallback: ShowHud));
        else
            house.OpenBuildingMenu();
    }

    private void ShowHud() => _events.Raise(new ShowMainMenuButtonsEvent(true));
}
