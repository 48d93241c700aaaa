using Vadu.Engine.Localisation;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Utilities;

namespace Vadu.Game.ExplorationScreens.Widgets;

/// <summary>A stat that a hangar upgrades, with its icon and its name.</summary>
public sealed record VehicleStat(EStatUpgradeType Type, string Icon, string Term)
{
    public static readonly VehicleStat Speed = new(EStatUpgradeType.TravelSpeed, "upgrade_motor", "VEHICLE_SPEED");
    public static readonly VehicleStat Battery = new(EStatUpgradeType.Battery, "upgrade_battery", "VEHICLE_BATTERY");
    public static readonly VehicleStat Durability = new(EStatUpgradeType.Durability, "upgrade_armor", "VEHICLE_ARMOR");
    public static readonly VehicleStat Accuracy = new(EStatUpgradeType.Accuracy, "upgrade_drill", "VEHICLE_ACCURACY");
    public static readonly VehicleStat Flight = Speed with { Icon = "upgrade_rotors" };
    public static readonly VehicleStat Scan = new(EStatUpgradeType.ScanSpeed, "upgrade_scanner", "VEHICLE_SCAN");
    public static readonly VehicleStat Reach = new(EStatUpgradeType.Reach, "upgrade_antenna", "VEHICLE_REACH");

    /// <summary>In the order of a garage's tracks, and of <see cref="EExplorationStat"/>.</summary>
    public static readonly IReadOnlyList<VehicleStat> OfRovers = [Speed, Battery, Durability, Accuracy];

    /// <summary>In the order of a drone hangar's tracks.</summary>
    public static readonly IReadOnlyList<VehicleStat> OfDrones = [Flight, Scan, Reach];

    /// <summary>The name and icon under which every screen shows the stat.</summary>
    public static VehicleStat Of(EStatUpgradeType type) => type switch
    {
        EStatUpgradeType.Battery => Battery,
        EStatUpgradeType.Durability => Durability,
        EStatUpgradeType.Accuracy => Accuracy,
        EStatUpgradeType.ScanSpeed => Scan,
        EStatUpgradeType.Reach => Reach,
        _ => Speed,
    };

    /// <summary>
    /// A value of the stat as every screen writes it: a reach is a distance, in the map's unit; a drill's accuracy is
    /// a share of the finest drill's 1000, so 85 is 8.5%.
    /// </summary>
    public string Write(float value) => Type switch
    {
        EStatUpgradeType.Reach => Distances.Sector(value),
        EStatUpgradeType.Accuracy => Percent(value),
        _ => UsefulTools.FormatPrettyNumber(value),
    };

    /// <summary>What an upgrade adds to the stat, in the form of <see cref="Write"/>: +1.5%.</summary>
    public string WriteChange(float amount) => (amount > 0 ? "+" : "") + Type switch
    {
        EStatUpgradeType.Reach => Distances.Sector(amount),
        EStatUpgradeType.Accuracy => Percent(amount),
        _ => amount.ToString(Texts.NumberFormat),
    };

    private static string Percent(float accuracy) => string.Create(Texts.NumberFormat, $"{accuracy / 10}%");
}
