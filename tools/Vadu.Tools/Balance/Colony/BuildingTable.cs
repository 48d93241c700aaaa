/*
 * Writes the building list into the game's configuration, one call for each kind. Fill wraps the
 * service in a BuildingFamilies and passes it a Kind, with footprint, price and unlock phases,
 * beside the stat pairs that the family needs. Kind and Track express prices and upgrade levels as
 * shares of the cash cap in a phase. The order of the calls is the shop's order, and
 * StartingColony and ForYouOfferTable refer to kinds by the ids given here.
 */
using Vadu.Game.Core.Configuration;
using static Vadu.Game.Core.Wallet.EResourceType;

namespace Vadu.Tools.Balance.Colony;

/// <summary>Every kind of building, in the shop's order. A pair is a stat before and after all its upgrades.</summary>
internal static class BuildingTable
{
    public static void Fill(GameConfigService data)
    {
        var add = new BuildingFamilies(data);

        // StartingColony sets these three on fixed tiles by the same ids, so a new id or size has
        // to be matched by its plots.
        add.Landmark("Lander", "LANDER", size: 2);
        add.Landmark("Terraformer", "TERRAFORMER", size: 2);
        add.Landmark("CryoStation", "CRYO_STATION", size: 1);

        // A third of a unit a second at first (5 in 15 s) and 4 a second at the end (32 in 8 s);
        // seconds fall as the stat improves. The four basic producers share this record, so a
        // change here moves them all.
        var basic = new Production(Amount: (5, 32), Seconds: (15, 8), Buffer: (40, 2500));
        // Kind.PriceOf adds .6 of the base share for each earlier copy, so the fifth copy asks .05
        // × 3.4 = .17 of the cash cap of phase 44. The first phase in the list also dates the
        // upgrades, unless a track has a phase of its own.
        add.Producer(new("SolarPanel", "SOLAR_PANEL", 1, 1, .05, [1, 1, 4, 16, 44]), energy, basic);
        add.Producer(new("IceDrill", "ICE_DRILL", 1, 1, .05, [1, 1, 7, 25, 57]), water, basic);
        add.Producer(new("Greenhouse", "GREENHOUSE", 2, 1, .06, [1, 1, 5, 19, 49]), food, basic);
        add.Producer(new("AlgaeFarm", "ALGAE_FARM", 1, 1, .06, [1, 1, 6, 22, 53]), oxygen, basic);

        // Three times the basic rate at first (1 a second) and 2.75 times at the end (11 a
        // second). The premium kinds below build on this record too.
        var grand = new Production(Amount: (40, 220), Seconds: (40, 20), Buffer: (500, 12_000));
        add.Producer(Grand("FogCatcher", "FOG_CATCHER", 1, 2, [8, 31, 64]), water, grand);
        add.Producer(Grand("FusionReactor", "FUSION_REACTOR", 2, 2, [10, 36, 70]), energy, grand);
        add.Producer(Grand("VerticalFarm", "VERTICAL_FARM", 2, 2, [13, 40, 76]), food, grand);
        add.Producer(Grand("Arboretum", "ARBORETUM", 2, 2, [17, 46, 82]), oxygen, grand);

        // A launch asks more of each supply than one store holds from the third phase on, and only while a copy is
        // for sale does the missing-supplies popup lead to more room (to that copy or a cheaper upgrade of a store
        // that stands). So a second copy opens there and one more is always ahead of what the launches ask.
        add.Store(new("BatteryBank", "BATTERY_BANK", 1, 1, .09, [1, 3, 10, 27, 66]), energy, (150, 7500));
        add.Store(new("WaterTower", "WATER_TOWER", 1, 1, .1, [1, 3, 10, 24, 60]), water, (150, 7500));
        add.Store(new("FoodSilo", "FOOD_SILO", 1, 1, .11, [1, 3, 10, 30, 72]), food, (150, 7500));
        add.Store(new("OxygenTank", "OXYGEN_TANK", 1, 1, .12, [1, 3, 10, 34, 78]), oxygen, (150, 7500));
        add.Store(new("Vault", "VAULT", 1, 1, .25, [3, 21, 55, 91]) { UpgradeCost = 2 }, cash, (800, 60_000));

        add.House(new("Room", "ROOM", 1, 1, .04, [1, 1, 1, 1, 2, 12]) { UpgradeCost = 2 }, beds: 2, loft: false);
        add.House(new("House", "HOUSE", 2, 1, .2, [3, 9, 23, 38, 61]) { UpgradeCost = 3 }, beds: 4, loft: true);
        add.House(new("Mansion", "MANSION", 2, 2, .2, [26, 48, 68, 84, 97]) { UpgradeCost = 3 }, beds: 9, loft: true);

        add.Producer(
            new("ControlRoom", "CONTROL_ROOM", 2, 1, .2, [1, 3, 20, 51, 88]) { UpgradeCost = 2 },
            cash,
            new(Amount: (25, 500), Seconds: (30, 15), Buffer: (150, 80_000)));
        add.Producer(
            new("Cantina", "CANTINA", 1, 1, .08, [1, 11, 43]),
            entertainment,
            new(Amount: (5, 30), Seconds: (20, 10), Buffer: (40, 1200)));
        add.Producer(
            Grand("Cinema", "CINEMA", 2, 1, [12, 41, 80]),
            entertainment,
            new(Amount: (30, 150), Seconds: (60, 30), Buffer: (300, 5000)));
        add.Store(new("Plaza", "PLAZA", 2, 2, .25, [6, 37, 74]) { UpgradeCost = 2 }, entertainment, (300, 4000));

        add.Premium(new("SportZone", "SPECIAL_SPORTZONE", 2, 2, .7, [6]), entertainment, grand, betterByPercent: 50);
        add.Premium(new("ZenPark", "SPECIAL_ZEN_PARK", 2, 2, .7, [12]), oxygen, grand, betterByPercent: 50);

        add.Workshop(new("CraftingBuilding1", "CRAFTING1", 2, 1, .3, [4, 28]) { UpgradeCost = 2.5 });
        add.Workshop(new("CraftingBuilding2", "CRAFTING2", 2, 2, .45, [15, 52]) { UpgradeCost = 3 });
        add.Workshop(new("CraftingBuilding3", "CRAFTING3", 2, 2, .45, [35, 86]) { UpgradeCost = 3 });
        add.Warehouse(
            new("Warehouse", "WAREHOUSE", 2, 1, .2, [5, 14, 32, 63, 94]) { UpgradeCost = 2 },
            common: (15, 40),
            rare: (6, 16),
            extraordinary: (2, 7));

        // The first garage's price is also the cash cap that opens the map and the terraformer.
        add.RoverHangar(
            new("Vehicle1Hangar", "VEHICLE1_DOCK", 2, 1, .56, [1, 2]) { UpgradeCost = 2 },
            new(Speed: (3, 8), Battery: (4, 30), Durability: (20, 60), Accuracy: (50, 200)));
        // Each later rover starts with the accuracy that the one before ends with (200, 400, 650),
        // but with less speed, battery and durability than that one has when fully upgraded.
        add.RoverHangar(
            Hangar("Vehicle2Hangar", "VEHICLE2_DOCK", 2, 1, [9]),
            new(Speed: (4, 9), Battery: (20, 80), Durability: (50, 130), Accuracy: (200, 400)));
        add.RoverHangar(
            Hangar("Vehicle3Hangar", "VEHICLE3_DOCK", 2, 2, [24]),
            new(Speed: (5, 10), Battery: (60, 180), Durability: (110, 240), Accuracy: (400, 650)));
        add.RoverHangar(
            Hangar("Vehicle4Hangar", "VEHICLE4_DOCK", 2, 2, [45, 75]),
            new(Speed: (6, 11), Battery: (130, 300), Durability: (200, 380), Accuracy: (650, 950)));

        add.DroneHangar(
            new("Drone1Hangar", "DRONE1_HANGAR", 1, 1, .3, [3]) { UpgradeCost = 2 },
            new(Speed: (5, 10), Scan: (10, 20), Reach: (110, 210)));
        add.DroneHangar(
            Hangar("Drone2Hangar", "DRONE2_HANGAR", 1, 1, [18]),
            new(Speed: (8, 13), Scan: (20, 40), Reach: (220, 320)));
        add.DroneHangar(
            Hangar("Drone3Hangar", "DRONE3_HANGAR", 2, 2, [42]),
            new(Speed: (10, 15), Scan: (40, 80), Reach: (305, 430)));
    }

    private static Kind Grand(string id, string term, int width, int height, int[] copies) =>
        new(id, term, width, height, .3, copies) { UpgradeCost = 2.5 };

    /// <summary>
    /// With the factor 3, the last level of a second track costs .22 × 3 × 1.25 = .825 of its
    /// phase's cash cap. A factor above about 3.6 would price it out of a full purse.
    /// </summary>
    private static Kind Hangar(string id, string term, int width, int height, int[] copies) =>
        new(id, term, width, height, .5, copies) { UpgradeCost = 3 };
}
