using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sites;
using Vadu.Game.ExplorationScreens.Map.Vehicles;
using Vadu.Game.ExplorationScreens.Underway;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Game.Meta.Directors;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Setup;

/// <summary>Sends a rover to a site.</summary>
public sealed class NewMissionPopupView : ANewMissionPopupView<NewMissionPopupView.Config>
{
    private readonly SuccessGauge _gauge = new();
    private readonly Label _successChance = Ui.Title();
    private readonly RoverMissionStatsView _stats = new();

    public NewMissionPopupView()
        : base("rover")
    {
        Outlook.Add(Ui.Card(Ui.Caption("MISSION_CHANCE").Centered(), _gauge.Grow(), _successChance.Centered()).Pad(24));
        Stats.Add(_stats);
    }

    protected override void InitializePanelInfo()
    {
        var (site, rover) = (config.pointOfInterestData, config.RoverController);

        // Planned here, on the garage's upgrades as they stand now, by the same call that the send makes: whichever
        // screen opened the set-up, it shows the mission that will leave.
        rover.OnVehicleSelected(site);
        var chance = rover.CalculateSuccessPercentage();
        Title.SetTerm(site.name);
        _gauge.Show(chance);
        _successChance.Tinted(RecommendedStatsColorsSO.ForChance(chance)).SetNumber(chance, Numbers.Percent);
        _stats.InitializeCard(site, rover);
        ShowMission(rover, rover.GetSupposedMissionSeconds(), site.cost);
    }

    protected override Attempt TrySend() => Rules.TrySend(config.RoverController, config.pointOfInterestData);

    protected override void OnSent()
    {
        if (config.explorationScene)
        {
            ServiceLocator.Require<ExplorationRoverViewsListSO>()
                .CreateVehicleView(config.RoverController, config.centerCameraOnVehicle);
        }

        config.onRoverSent?.Invoke();

        // A rover that the camera follows has opened its mission already.
        var isOpen = config is { explorationScene: true, centerCameraOnVehicle: true };
        if (!isOpen && TutorialService.IsTutorialActive() && config.RoverController.RoverProgression is var rover)
            uiService.PushPopup(new ExplorationRoverStateMenuView.Config(rover.id, rover.missionState));
        if (ServiceLocator.Require<DirectorsController>().IsDirectorHiredForRole(EDirectorRole.DRIVER))
            Events.Raise(new ShowDirectorFeedbackEvent("driver1", SendButton.ScreenPosition));
    }

    /// <summary>The rover has planned its mission to the site.</summary>
    public sealed class Config(
        SiteOfInterestConfig pointOfInterestData,
        ExplorationRoverController roverController,
        bool explorationScene,
        Action? onRoverSent = null,
        bool centerCameraOnVehicle = false) : ViewConfig<NewMissionPopupView>
    {
        public SiteOfInterestConfig pointOfInterestData { get; } = pointOfInterestData;

        public ExplorationRoverController RoverController { get; } = roverController;

        /// <summary>Whether the map is open, on which the rover then appears.</summary>
        public bool explorationScene { get; } = explorationScene;

        public Action? onRoverSent { get; } = onRoverSent;

        public bool centerCameraOnVehicle { get; } = centerCameraOnVehicle;
    }
}
