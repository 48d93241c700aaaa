/*
 * Maps the addresses of the game data to the methods that draw them. BuildingModels looks a recipe
 * up here, runs it when its Mould is first needed, and keeps the Mould by the delegate. It also
 * registers templates and menu pictures from these keys, so a new entry is enough to make a kind
 * available there.
 */
using Vadu.Art.Buildings.Recipes;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>The recipe of each kind of building, by the address that the game data gives it.</summary>
internal static class Catalogue
{
    /// <summary>
    /// Keys ignore case. A repeated key would silently replace the earlier recipe, as the indexer
    /// does not throw. Two addresses with the same method would share one Mould, because delegates
    /// to the same static method are equal.
    /// </summary>
    public static Dictionary<string, Func<Blueprint>> Recipes { get; } = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Lander"] = Lander.Draw,
        ["Terraformer"] = Terraformer.Draw,
        ["CryoStation"] = CryoStation.Draw,
        ["SolarPanel"] = SolarPanel.Draw,
        ["IceDrill"] = IceDrill.Draw,
        ["Greenhouse"] = Greenhouse.Draw,
        ["AlgaeFarm"] = AlgaeFarm.Draw,
        ["FogCatcher"] = FogCatcher.Draw,
        ["FusionReactor"] = FusionReactor.Draw,
        ["VerticalFarm"] = VerticalFarm.Draw,
        ["Arboretum"] = Arboretum.Draw,
        ["BatteryBank"] = BatteryBank.Draw,
        ["WaterTower"] = WaterTower.Draw,
        ["FoodSilo"] = FoodSilo.Draw,
        ["OxygenTank"] = OxygenTank.Draw,
        ["Vault"] = Vault.Draw,
        ["Room"] = Room.Draw,
        ["House"] = House.Draw,
        ["Mansion"] = Mansion.Draw,
        ["ControlRoom"] = ControlRoom.Draw,
        ["Cantina"] = Cantina.Draw,
        ["Cinema"] = Cinema.Draw,
        ["Plaza"] = Plaza.Draw,
        ["CraftingBuilding1"] = CraftingBuilding1.Draw,
        ["CraftingBuilding2"] = CraftingBuilding2.Draw,
        ["CraftingBuilding3"] = CraftingBuilding3.Draw,
        ["Warehouse"] = Warehouse.Draw,
        ["SportZone"] = SportZone.Draw,
        ["ZenPark"] = ZenPark.Draw,
        ["Vehicle1Hangar"] = Vehicle1Hangar.Draw,
        ["Vehicle2Hangar"] = Vehicle2Hangar.Draw,
        ["Vehicle3Hangar"] = Vehicle3Hangar.Draw,
        ["Vehicle4Hangar"] = Vehicle4Hangar.Draw,
        ["Drone1Hangar"] = Drone1Hangar.Draw,
        ["Drone2Hangar"] = Drone2Hangar.Draw,
        ["Drone3Hangar"] = Drone3Hangar.Draw,
    };
}
