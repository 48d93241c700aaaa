using Vadu.Game.Colony.Definitions;

namespace Vadu.Tools.Balance.Colony;

/// <summary>What every kind of building has, whatever its family.</summary>
/// <param name="Term">The stem of its text terms.</param>
/// <param name="Price">The first copy's share of the cash cap in its phase.</param>
/// <param name="Copies">The phase that unlocks each copy.</param>
internal sealed record Kind(string Id, string Term, int Width, int Height, double Price, int[] Copies)
{
    private const double PriceRisePerCopy = .6;

    /// <summary>Staggers the prices of a building's tracks, so that one of them is always the next to afford.</summary>
    private static readonly double[] TrackCosts = [1, 1.25, .8, 1.1];

    /// <summary>Scales the price of all its upgrades.</summary>
    public double UpgradeCost { get; init; } = 1;

    /// <summary>A track with a name of its own.</summary>
    public Track Track(string topic, string icon, EStatUpgradeType stat, (int First, int Last) values) =>
        new(Id + topic, $"UPGRADE_{Term}_{topic.ToUpperInvariant()}_NAME", topic, $"upgrade_{icon}", stat, values);

    public BuildingConfig ToRow(EBuildingType type, EShopSubSection shelf, string improves, params Track[] tracks) =>
        new()
        {
            buildingNameId = Id,
            buildingName = $"BUILDING_MENU_{Term}_NAME",
            buildingDescription = $"BUILDING_MENU_{Term}_DESCRIPTION",
            buildingType = type,
            storeSection = TabOf(shelf),
            subStoreSection = shelf,
            spriteImageAddress = Id,
            buildingAsset = Id,
            improves = improves,
            gridWidth = Width,
            gridHeight = Height,
            price = Price > 0 ? [.. Copies.Select(PriceOf)] : [],
            gemsPrice = Round.Amount(Price * 400),
            buildingTime = [.. Copies.Select(phase => Round.Seconds(Curves.BuildSeconds[phase]))],
            tierToDuplicate = [.. Copies.Select(phase => phase - 1)],
            buildingUpgrades = [.. tracks.Select((track, i) => track.ToRow(Copies[0], UpgradeCost * TrackCosts[i]))],
        };

    private int PriceOf(int phase, int copy) =>
        Round.Amount(Curves.Cash[phase] * Price * (1 + copy * PriceRisePerCopy));

    private static EBuildingShopSection TabOf(EShopSubSection shelf) => shelf switch
    {
        EShopSubSection.NONE => EBuildingShopSection.NONE,
        EShopSubSection.HOUSE or EShopSubSection.COMMUNITY => EBuildingShopSection.COMMUNITY,
        EShopSubSection.VEHICLE or EShopSubSection.DRONE => EBuildingShopSection.VEHICLE,
        _ => EBuildingShopSection.PRODUCTION,
    };
}
