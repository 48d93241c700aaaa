using Vadu.Art.Buildings.Recipes;

namespace Vadu.Art.Buildings.Kinds;

/// <summary>The recipe of each kind of building, by the address that the game data gives it.</summary>
internal static class Catalogue
{
    public static Dictionary<string, Func<Blueprint>> Recipes { get; } = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Lander"] = Lander.Draw,
        ["Terraformer"] = Terraformer.Draw,
        ["CryoStation"] = CryoStation.Draw,
        ["SolarPanel"] = SolarPanel.Draw,
        ["IceDrill"] = () => Bare(1, 1, 5, 5, 5),
        ["Greenhouse"] = Greenhouse.Draw,
        ["AlgaeFarm"] = () => Bare(1, 1, 5, 5, 5),
        ["FogCatcher"] = () => Bare(1, 2, 5, 5, 5),
        ["FusionReactor"] = () => Bare(2, 2, 5, 5, 5),
        ["VerticalFarm"] = () => Bare(2, 2, 5, 5, 5),
        ["Arboretum"] = () => Bare(2, 2, 5, 5, 5),
        ["BatteryBank"] = () => Bare(1, 1, 5, 5),
        ["WaterTower"] = () => Bare(1, 1, 5, 5),
        ["FoodSilo"] = () => Bare(1, 1, 5, 5),
        ["OxygenTank"] = () => Bare(1, 1, 5, 5),
        ["Vault"] = () => Bare(1, 1, 5, 5),
        ["Room"] = Room.Draw,
        ["House"] = () => Bare(2, 1, 3, 3),
        ["Mansion"] = () => Bare(2, 2, 3, 3),
        ["ControlRoom"] = () => Bare(2, 1, 5, 5, 5),
        ["Cantina"] = () => Bare(1, 1, 5, 5, 5),
        ["Cinema"] = () => Bare(2, 1, 5, 5, 5),
        ["Plaza"] = () => Bare(2, 2, 5, 5),
        ["CraftingBuilding1"] = () => Bare(2, 1, 3, 3, 3, 3),
        ["CraftingBuilding2"] = () => Bare(2, 2, 3, 3, 3, 3),
        ["CraftingBuilding3"] = () => Bare(2, 2, 3, 3, 3, 3),
        ["Warehouse"] = () => Bare(2, 1, 5, 5, 5),
        ["SportZone"] = () => Bare(2, 2, 5, 5, 5),
        ["ZenPark"] = () => Bare(2, 2, 5, 5, 5),
        ["Vehicle1Hangar"] = () => Bare(2, 1, 5, 5, 5, 5),
        ["Vehicle2Hangar"] = () => Bare(2, 1, 5, 5, 5, 5),
        ["Vehicle3Hangar"] = () => Bare(2, 2, 5, 5, 5, 5),
        ["Vehicle4Hangar"] = () => Bare(2, 2, 5, 5, 5, 5),
        ["Drone1Hangar"] = () => Bare(1, 1, 5, 5, 5),
        ["Drone2Hangar"] = () => Bare(1, 1, 5, 5, 5),
        ["Drone3Hangar"] = () => Bare(2, 2, 5, 5, 5),
    };

    private static Blueprint Bare(int width, int depth, params int[] levels) => new(width, depth, Floors.Slate)
    {
        Pieces = [Piece.Parking(0, 0, 0)],
        Tracks =
        [
            .. levels.Select((count, track) =>
                Props.Levels(count, i => Props.Crate(4, Props.Wood).At(i * 6 - 12, 0, track * 6 - 12))),
        ],
    };
}
