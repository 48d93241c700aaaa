using Vadu.Engine.Localisation;
using Vadu.Engine.UI;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sites;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Widgets;

/// <summary>How a rover's battery, armour and drill measure up to a site.</summary>
public sealed class RoverMissionStatsView : Row
{
    private readonly MissionStatTile _battery = new(VehicleStat.Battery, "MISSION_BATTERY_LASTS");
    private readonly MissionStatTile _durability = new(VehicleStat.Durability, VehicleStat.Durability.Term);
    private readonly MissionStatTile _accuracy = new(VehicleStat.Accuracy, VehicleStat.Accuracy.Term);

    public RoverMissionStatsView()
    {
        Gap = Theme.Gap;
        AddRange(_battery, _durability, _accuracy);
    }

    public void InitializeCard(SiteOfInterestConfig site, ExplorationRoverController rover)
    {
        var battery = RecommendedStatsColorsSO.Rate(rover, site, EExplorationStat.Battery);
        var durability = RecommendedStatsColorsSO.Rate(rover, site, EExplorationStat.Durability);
        var risk = durability == EColorCode.Bad ? "VEHICLE_MISSION_RISK" : "VEHICLE_MISSION_NO_RISK";
        _battery.Show(rover, MissionDurations.Plain((long)MathF.Round(rover.GetMaxBatterySeconds())), battery);
        _durability.Show(rover, Texts.Get(risk), durability);
        _accuracy.Show(rover, VehicleStat.Accuracy.Write(rover.AccuracyStat));
    }
}
