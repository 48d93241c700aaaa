/*
 * Searches the list of rover kinds by the kind's own id or by its hangar's building id, a string
 * unlike a built hangar's unique number.
 */
using Vadu.Game.Core;
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Exploration.Rovers;

/// <summary>The kinds of rover.</summary>
public sealed class RoversConfig : AConfig
{
    public List<RoverConfig> rovers = [];

    public override string Name => "RoversConfig";

    public RoverConfig? GetVehicleById(string id) => rovers.Find(id, rover => rover.id);

    public RoverConfig? GetByBuildingId(string buildingNameId) =>
        rovers.Find(buildingNameId, rover => rover.buildingId);
}
