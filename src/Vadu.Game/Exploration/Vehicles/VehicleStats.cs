using Vadu.Game.Colony.Definitions;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Rovers;
using static Vadu.Game.Colony.Definitions.EStatUpgradeType;

namespace Vadu.Game.Exploration.Vehicles;

/// <summary>
/// Where a vehicle's stats come from: its kind's base value, to which its hangar's upgrades add. The missions, the
/// fleet and the hangar's menu all read them here.
/// </summary>
public static class VehicleStats
{
    /// <summary>Null for a stat that this kind of vehicle does not have.</summary>
    public static float? BaseValue(EStatUpgradeType stat, RoverConfig? rover, DroneConfig? drone) => stat switch
    {
        TravelSpeed => drone?.travelSpeed ?? rover?.travelSpeed,
        ScanSpeed => drone?.scanSpeed,
        Reach => drone?.reach,
        Battery => rover?.battery,
        Durability => rover?.durability,
        Accuracy => rover?.accuracy,
        _ => null,
    };
}
