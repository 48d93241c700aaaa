/*
 * Switches on the controller's type to take name, picture and model from its config, and adds a
 * tint and stat list per kind: gold and four stats for rovers, blue and three for drones.
 */
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Widgets;

/// <summary>What screens show of a vehicle, be it a rover or a drone.</summary>
public sealed record VehicleLook(
    string NameTerm, string Picture, string ModelAddress, Color Tint, IReadOnlyList<VehicleStat> Stats)
{
    /// <summary>
    /// Any other type, or null, ends in the exception.
    /// </summary>
    public static VehicleLook Of(AExplorationController vehicle) => vehicle switch
    {
        ExplorationRoverController { RoverConfig: var kind } =>
            new(kind.name, kind.iconAddress, kind.assetAddress, Theme.Gold, VehicleStat.OfRovers),
        ExplorationDroneController { droneConfig: var kind } =>
            new(kind.name, kind.iconAddress, kind.assetAddress, Theme.Blue, VehicleStat.OfDrones),
        _ => throw new ArgumentException($"{vehicle} is neither a rover nor a drone."),
    };
}
