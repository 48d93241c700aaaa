using Vadu.Engine.UI;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sites;
using Vadu.Game.ExplorationScreens.Setup;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Tutorials.Targets;

namespace Vadu.Game.ExplorationScreens.Cards;

/// <summary>A rover in the site popup: how it suits the site, and how long the mission would take.</summary>
public sealed class ExplorationRoverCardView : AExplorationVehicleCardView<ExplorationRoverController>
{
    private readonly Func<SiteOfInterestConfig> _site;
    private readonly VehicleFigures _figures = new(VehicleStat.OfRovers, 40, Theme.Heading with { Size = 36 })
    {
        Gap = 0,
    };
    private readonly Label _missionTime = Ui.Text(Theme.Heading with { Size = 36 });
    private readonly Row _mission;
    private readonly Image _recommended = Ui.Icon("star", 88).PinCenter(Anchor.TopRight, -36, -32).Hidden();

    public ExplorationRoverCardView(Func<SiteOfInterestConfig> site)
        : base(width: 320, pictureHeight: 184)
    {
        _site = site;
        // The trip's length in one line, named as the drone's card names it; the words leave no room for a clock.
        _mission = Ui.Row(Ui.Caption("MISSION_TIME_SHORT"), _missionTime).Centered().Spaced(8);
        Details.AddRange(_figures, _mission);
        CardButton.Add(_recommended);
    }

    public override void Initialize(int index) => CardButton.Tagged($"rover_selector_{index}");

    protected override void SetVehicleValues(ExplorationRoverController rover)
    {
        var site = _site();
        rover.OnVehicleSelected(site);
        ToggleVehicleDisabled(!rover.IsReadyToSend);

        // A busy rover's plan is that of its own mission, and says nothing about this site.
        _mission.Active = rover.IsReadyToSend;
        _recommended.Active = site.recommended.TrueForAll(rover.Meets);
        _missionTime.Text = MissionDurations.Padded(rover.GetSupposedMissionSeconds());
        _missionTime.Color = RecommendedStatsColorsSO.ForChance(rover.CalculateSuccessPercentage());
        _figures.Show(rover);
        foreach (var (index, stat) in VehicleStat.OfRovers.Index())
        {
            if (RecommendedStatsColorsSO.Rate(rover, site, (EExplorationStat)index) is { } code)
                _figures.Tint(stat.Type, RecommendedStatsColorsSO.GetColor(code));
        }
    }

    protected override void OnCardSelected(ExplorationRoverController rover) =>
        ServicesManager.Require<UIService>().PushPopup(
            new NewMissionPopupView.Config(_site(), rover, explorationScene: true, centerCameraOnVehicle: true));
}
