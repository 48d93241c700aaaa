/*
 * Turns one upgradable stat of a building into a tile with an icon, a term and its present value
 * written as text. MakeTile chooses a case by stat, takes the figure from the buildings manager,
 * the wallet or the rover and drone tables, and passes it to a local helper that settles the
 * format and the icon. The value is fixed as text when the tile is made, so a changed level shows
 * only once a new tile is made.
 */
using Vadu.Engine.Localisation;
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Utilities;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.ExplorationScreens.Widgets;
using Vadu.Services.Foundation;
using static Vadu.Game.Colony.Definitions.EStatUpgradeType;

namespace Vadu.Game.ColonyScreens.BuildingMenu;

/// <summary>The icon, name and present value of each stat that a building's upgrades can improve.</summary>
internal sealed class BuildingStats(BuildingController building)
{
    private readonly BuildingsManager _buildings = ServiceLocator.Require<BuildingsManager>();
    private readonly GameConfigService _tables = ServiceLocator.Require<GameConfigService>();

    private BuildingConfig Kind => building.config;

    private RoverConfig? Rover => _tables.GetConfig<RoversConfig>().GetByBuildingId(Kind.buildingNameId);

    private DroneConfig? Drone => _tables.GetConfig<DronesConfig>().GetByBuildingId(Kind.buildingNameId);

    /// <summary>Null for a stat that is not shown.</summary>
    public UpgradeImprovement? MakeTile(EStatUpgradeType stat, BuildingUpgrades track)
    {
        var (record, resource) = (building.Instance, Kind.ImprovedResource);
        // Order matters for CraftingTime: the guarded arm must come first, as the plain one
        // matches the stat without conditions. A locked recipe gets a null value, which makes its
        // tile show the locked text and ignore level changes. A vehicle stat without a base value
        // fails its guard and falls through to null, so it gets no tile.
        return stat switch
        {
            ProductionAmount => Count("STAT_OUTPUT", _buildings.GetBuildingProductionPerCycle(record), OwnIcon()),
            ProductionTime => new(
                stat, "upgrade_speed", "STAT_CYCLE", Seconds(_buildings.GetBuildingProductionCycleTime(record))),
            ProductionCap => Count("STAT_HOLDS", _buildings.GetBuildingProductionCap(record), "upgrade_buffer"),
            ColonyCap => Count(
                resource == EResourceType.capacity ? "STAT_BEDS" : "STAT_COLONY_LIMIT",
                ServiceLocator.Require<CurrencyManager>().GetCap(resource),
                OwnIcon()),
            TravelSpeed or ScanSpeed or Reach or Durability or Accuracy or Battery
                when VehicleStats.BaseValue(stat, Rover, Drone) is { } baseValue => Figure(
                    VehicleStat.Of(stat), baseValue + _buildings.GetBuildingUpgradeValue(record.buildingId, stat)),
            CraftingTime when new UpgradeRules(building).IsLocked(track.upgradeNameId) =>
                new(stat, "lock", track.upgradeName, null),
            CraftingTime => new(
                stat,
                track.spriteImageAddress,
                track.upgradeName,
                Seconds(_buildings.GetBuildingCraftingUpgrade(record.buildingId, track.upgradeNameId))),
            CommonMaterialCap => Count("STAT_COMMON", _buildings.GetMaterialCapByRarity("common")),
            RareMaterialCap => Count("STAT_RARE", _buildings.GetMaterialCapByRarity("rare")),
            ExtraordinaryMaterialCap => Count("STAT_EXTRAORDINARY", _buildings.GetMaterialCapByRarity("extraordinary")),
            _ => null,
        };

        // Null when the resource has no info entry; Count then falls back to the track's own
        // picture.
        string? OwnIcon() => ResourcesInfoSO.GetResourceInfoByType(resource)?.UpgradeIconAddress;

        // Passes the stat's own WriteChange along with the value, so that a level's change is
        // written by the same VehicleStat as the figure beside it.
        UpgradeImprovement Figure(VehicleStat figure, float value) =>
            new(stat, track.spriteImageAddress, figure.Term, figure.Write(value), figure.WriteChange);

        // Gives no change writer, so the tile uses its plain signed form, which goes through
        // FormatPrettyNumber as this value does.
        UpgradeImprovement Count(string term, float value, string? icon = null) =>
            new(stat, icon ?? track.spriteImageAddress, term, UsefulTools.FormatPrettyNumber(value));
    }

    // The tab gives a cycle to a tenth of a second, so that an upgrade's small gain shows in it.
    private static string Seconds(float seconds) =>
        string.Create(Texts.NumberFormat, $"{seconds:F1}{Durations.SecondUnit}");
}
