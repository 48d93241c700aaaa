using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Drops;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sites;

namespace Vadu.Testing;

// Puts vehicles into a state by the rules alone, for tests of what comes after.
public partial class GameDriver
{
    public List<ExplorationRoverController> Rovers => Get<ExplorationManager>().roversControllers;

    public List<ExplorationDroneController> Drones => Get<ExplorationManager>().dronesControllers;

    public SiteOfInterestConfig SiteRow(string id) =>
        Table<SitesOfInterestConfig>().GetById(id) ?? throw new ArgumentException($"There is no site {id}.");

    /// <summary>Ends every mission without its finds, and leaves all rovers and drones at home.</summary>
    public void RecallVehicles()
    {
        var gems = Gems;
        SetAmount(EResourceType.hardcurrency, 1_000_000);
        Drones.ForEach(drone => drone.SpeedUpMission());
        Rovers.ForEach(rover => rover.SpeedUpMission());
        Rovers.ForEach(rover => rover.localEventDispatcher.Raise<SetToReadyToSend>());
        SetAmount(EResourceType.hardcurrency, gems);
    }

    /// <summary>Sends a rover for free.</summary>
    public void SendRover(ExplorationRoverController rover, string siteId)
    {
        rover.OnVehicleSelected(SiteRow(siteId));
        rover.StartExploration(siteId);
    }

    /// <summary>Brings a rover back from the nearest site with exactly these finds.</summary>
    public void ReturnRover(ExplorationRoverController rover, ExplorationDrop[] drops, params ExplorationDrop[] extras)
    {
        SendRover(rover, "Crater1");
        rover.RoverProgression.SetDrops(drops);
        rover.RoverProgression.SetExtraDrops([.. extras]);
        Skip(rover.GetMissionSeconds(applyDirector: false) + 1);
    }

    /// <summary>Gives the wallet what a mission costs, if it holds less.</summary>
    public void Afford(List<CostItemConfig> cost) =>
        cost.ForEach(line => SetAmount(line.resourceType, Math.Max(Wallet.GetAmount(line.resourceType), line.amount)));
}
