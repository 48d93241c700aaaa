using Vadu.Engine.UI;
using Vadu.Game.Analytics;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Terraforming.Views;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Lander.Views;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.ExplorationScreens.Collection;
using Vadu.Game.ExplorationScreens.Fleet;
using Vadu.Game.ExplorationScreens.Map.Search;
using Vadu.Game.ExplorationScreens.Tasks;
using Vadu.Game.Tutorials.Cinematics;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Audio;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ExplorationScreens.Map;

/// <summary>The map's HUD: the wallet, the search, the fleet, its tasks, and the way home.</summary>
public sealed class ExplorationHudView : ResourceHudView<ExplorationHudView.Config>, IEntertaimentHud
{
    private readonly AudioService _audio = ServiceLocator.Require<AudioService>();
    private readonly ExplorationManager _vehicles = ServiceLocator.Require<ExplorationManager>();
    private readonly SectorsProgression _sectors =
        ServiceLocator.Require<GameProgressionService>().GetProgression<SectorsProgression>();

    private readonly HudButton _tasksButton;
    private bool _transitioningToScene;

    public ExplorationHudView() : base(PerformanceTrackingContext.EXPLORATION_MAP)
    {
        var colony = new HudButton("MAP_COLONY", "colony", Theme.Orange, () => LeaveFor(SceneNames.Colony));
        var terraformer = new HudButton("HUD_TERRAFORM", "terraform", Theme.Blue, OpenTerraformerMissions);
        var search = Opener<SearchMaterialPopupView.Config>("MAP_SEARCH", "search");
        var vehicles = Opener<ExplorationVehiclesUpgradeMenuView.Config>("MAP_VEHICLES", "rover");
        _tasksButton = Opener<ExplorationTasksPopupView.Config>("MAP_TASKS", "tasks");
        colony.Attach(new LanderWaitingBadge(colony.Badge));

        // The map is a trip out of the colony: with no popup over it, Escape leads back home, as it leads back from a
        // panel's page elsewhere.
        colony.AsBackControl();
        terraformer.Add(new AnalysisNotificationView());

        BottomBar.AddLeft(colony.Tagged("hud_colony"), BottomBarReferences.EBottomBarButtons.BUILDING);
        BottomBar.AddLeft(terraformer.Tagged("hud_terraformer"), BottomBarReferences.EBottomBarButtons.INVESTIGATION);
        BottomBar.AddLeft(new MissionsCompletedButton(explorationScene: true));
        BottomBar.AddRight(search.Tagged("hud_search"));
        BottomBar.AddRight(vehicles.Tagged("hud_vehicles"));
        BottomBar.AddRight(_tasksButton.Tagged("hud_tasks"), BottomBarReferences.EBottomBarButtons.EXPLORATION);
        LeftSide.AddRange(new TerraformMeter().AlignX(0), new SearchBarView().AlignX(0));
        RightSide.Add(Ui.IconButton("planets", () => LeaveFor(SceneNames.Planets), Theme.Blue).Tagged("hud_planets"));

        this.Listen<UpdateCashEvent>(Events, e => PlayIfSpent(e.delta, "CashSpend"));
        this.Listen<UpdateHardCurrencyEvent>(Events, e => PlayIfSpent(e.delta, "GemSpend"));
    }

    /// <summary>
    /// The map shows no happiness: what cheers the colonists flies home to them, to the colony's button, as buildings
    /// do, rather than to the bar, where it would read as one of its supplies.
    /// </summary>
    public Widget GetEntertaimentTransform() => GetBuildingMenuHudButton();

    protected override void Initialize()
    {
        _audio.PlaySfx("ExplorationEnter");
        _audio.CrossFadeMusic("BackgroundMusic2", 2);
        ShowMenus(true);
        ShowBottomButtonsHud(!uiService.Popups.Any(popup => popup is CinematicHud));
    }

    protected override void OnUpdate()
    {
        _tasksButton.Badge.Count = _sectors.pendingToClaimSectors.Count + _vehicles.RoversReadyToBeClaimed();
        base.OnUpdate();
    }

    // Pressed beside the screen it opens, the button closes it as a press on its own dim would: the screen does not
    // slide in again.
    private HudButton Opener<TScreen>(string term, string icon) where TScreen : AAssetConfig, new() =>
        new(term, icon, Theme.Blue, () =>
        {
            if (!uiService.Popups.Any(popup => popup.GetType() == typeof(TScreen).DeclaringType))
                uiService.PushPopup(new TScreen());
        });

    private void PlayIfSpent(float delta, string sound)
    {
        if (delta < 0)
            _audio.PlaySfx(sound);
    }

    private void OpenTerraformerMissions() => uiService.PushPopup(new TerraformerMenuView.Config
    {
        OnHideStarted = () =>
            Events.Raise(new PerformanceContextChangeEvent(PerformanceTrackingContext.EXPLORATION_MAP)),
    });

    private void LeaveFor(string sceneName)
    {
        if (_transitioningToScene)
            return;

        _transitioningToScene = true;
        uiService.PushPopup(new CloudTransitionView.Config(sceneName));
    }

    public sealed class Config() : ViewConfig<ExplorationHudView>(isReusable: false);
}
