using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.Grid;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;

namespace Vadu.Game.Colony.Buildings;

/// <summary>What a building costs, whether it may be bought, and the purchase itself.</summary>
public sealed class BuildingShopRules
{
    private readonly BuildingsManager _buildings = ServiceLocator.Require<BuildingsManager>();
    private readonly CurrencyManager _wallet = ServiceLocator.Require<CurrencyManager>();
    private readonly GridController _grid = ServiceLocator.Require<GridController>();

    public BuildingListing Describe(BuildingConfig kind)
    {
        var unplaced = _buildings.GetNumSameTypeNotPlacedBuildings(kind.buildingNameId);
        var paid = _buildings.GetBuildingCountById(kind.buildingNameId);
        return new BuildingListing(
            kind,
            _buildings.GetBuildingCountById(kind.buildingNameId, includePurchased: true),
            _buildings.GetMaxDuplicates(kind),
            unplaced,
            unplaced > 0 ? 0 : _buildings.GetNextCopyPrice(kind),
            _buildings.GetConstructionTime(kind, copy: paid + 1));
    }

    /// <summary>Whether the placement may begin. Nothing is paid until it is confirmed.</summary>
    public Attempt CheckPurchase(BuildingConfig kind) => Describe(kind) is { IsReadyToBuild: true } listing
        ? Attempt.With(_wallet, EResourceType.cash, listing.Price, () => { })
        : Attempt.Refused;

    /// <summary>Pays for the building in hand and starts it on its tile.</summary>
    public Attempt Confirm(BuildingController inHand)
    {
        if (inHand is not { progression: null, tileInfo: { } anchor } || !_grid.Fits(inHand.config, anchor.tilePos))
            return Attempt.Refused;

        var attempt = CheckPurchase(inHand.config);
        if (attempt.IsDone)
            _buildings.AddNewBuilding(inHand);
        return attempt;
    }

    /// <summary>The whole purchase in one go, on the given anchor or else as centrally as it fits.</summary>
    public Attempt Buy(string buildingNameId, GridTileInfo? anchor = null)
    {
        var building = _buildings.CreateBuildingController(buildingNameId);
        if ((anchor ?? _grid.FindCentralAnchor(building.config)) is { } tile)
            building.SetTileInfo(tile);

        var attempt = Confirm(building);
        if (!attempt.IsDone)
            building.Dispose();
        return attempt;
    }
}
