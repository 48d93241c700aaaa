using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.Grid;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.Core;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Queue;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Meta.Directors;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Colony.Buildings;

/// <summary>Owns the colony's buildings: a controller for each, new copies, and what they all add up to.</summary>
public sealed partial class BuildingsManager(
    ITimeService clock,
    EventDispatcher events,
    GameConfigService config,
    GameProgressionService progression,
    GridController grid,
    UpgradesManager upgrades,
    DirectorsController directors) : IDisposable
{
    private readonly Dictionary<BuildingProgression, BuildingConfig?> _kindOf = [];
    private readonly List<string> _unknownKinds = [];
    private readonly BuildingsConfig _kinds = config.GetConfig<BuildingsConfig>();
    private readonly BuildingsProgression _record = progression.GetProgression<BuildingsProgression>();
    private readonly CraftingProgression _crafting = progression.GetProgression<CraftingProgression>();
    private readonly TiersProgression _tiers = progression.GetProgression<TiersProgression>();

    public List<BuildingController> instantiatedBuildings { get; } = [];

    public bool userPlacingBuilding { get; private set; }

    /// <summary>The kinds of saved buildings that the game data lacks. They stay in the save, off the grid.</summary>
    public IReadOnlyList<string> UnknownKinds => _unknownKinds;

    private List<BuildingProgression> Instances => _record.buildingInstances;

    public void InitializeBuildings(IEnumerable<BuildingProgression> instantiatedBuildingsInfo)
    {
        events.AddListener<UpdateCashEvent>(OnCashUpdated);
        events.AddListener<UserPlacingBuildingEvent>(OnUserPlacing);
        foreach (var building in instantiatedBuildingsInfo)
        {
            if (KindOf(building) is not { } kind)
            {
                Log.Error($"Config for {building.buildingNameId} is null!");
                _unknownKinds.Add(building.buildingNameId);
                continue;
            }

            var controller = new BuildingController(kind);
            controller.SetBuildingProgression(building);
            instantiatedBuildings.Add(controller);
        }
    }

    /// <summary>A controller without a record, to hold while the player chooses a tile.</summary>
    public BuildingController CreateBuildingController(string buildingIdName) => new(RequireKind(buildingIdName));

    /// <summary>Puts the building on its controller's tile: a granted copy if one waits, or else a paid one.</summary>
    public void AddNewBuilding(BuildingController controller)
    {
        var kind = controller.config;
        var tile = controller.tileInfo ?? throw new InvalidOperationException("The building has no tile yet.");
        var granted = Instances.Find(building => building.buildingNameId == kind.buildingNameId && !building.IsPlaced);
        var building = granted ?? AddInstance(kind, purchased: false);
        building.tileId = tile.id;

        // A copy that was granted before this start has had a controller since then, one without a tile.
        if (GetControllerForBuilding(building.buildingId) is { } stale)
        {
            instantiatedBuildings.Remove(stale);
            stale.Dispose();
        }

        controller.SetBuildingProgression(building);
        instantiatedBuildings.Add(controller);
        controller.StartBuilding(isFree: granted is not null);
        grid.FillUpGridData(kind, building);
        events.Raise<NewBuildingAddedEvent>();
    }

    /// <summary>Grants a copy, which waits in the shop until the player places it.</summary>
    public void AddNewBuildingPurchased(string buildingID) => AddInstance(RequireKind(buildingID), purchased: true);

    public BuildingController? GetBuildingControllerById(int buildingId) =>
        instantiatedBuildings.Find(buildingId, static controller => controller.Instance.buildingId);

    public BuildingController? GetControllerForBuilding(int buildingId) => GetBuildingControllerById(buildingId);

    public List<BuildingProgression> GetInstantiatedBuildingsByID(string buildingID) =>
        Instances.FindAll(building => KindOf(building)?.buildingNameId == buildingID);

    public EResourceType GetBuildingImprovementResource(BuildingConfig buildingConfig) =>
        buildingConfig.ImprovedResource;

    /// <summary>The seconds that the kind's newest copy takes, which holds for every copy still being built.</summary>
    public int GetBuildingConstructionTime(string buildingNameId) =>
        GetConstructionTime(RequireKind(buildingNameId), GetBuildingCountById(buildingNameId));

    /// <summary>Negative once the time is over.</summary>
    public int GetBuildingRemainingTime(int buildingId)
    {
        var building = _record.GetBuildingById(buildingId) ?? throw new KeyNotFoundException($"Building {buildingId}");
        var end = building.buildingStartTime + GetBuildingConstructionTime(building.buildingNameId);
        return int.CreateSaturating(end - clock.TimestampSeconds);
    }

    /// <summary>Whether a level is over and waits to be claimed.</summary>
    public bool CheckAnyUpgradeFinished(BuildingProgression building)
    {
        foreach (var track in building.upgradesInfo)
        {
            if (track.IsUnderWay
                && upgrades.GetUpgradeStatus(building.buildingId, track.upgradeId).status == EUpgradeStatus.FINISHED)
                return true;
        }

        return false;
    }

    public void Dispose()
    {
        events.RemoveListener<UpdateCashEvent>(OnCashUpdated);
        events.RemoveListener<UserPlacingBuildingEvent>(OnUserPlacing);
        instantiatedBuildings.ForEach(controller => controller.Dispose());
    }

    internal int GetConstructionTime(BuildingConfig kind, int copy) =>
        directors.GetImprovementByRole(EDirectorRole.ARCHITECT, kind.GetTimeByDuplicate(copy));

    private BuildingProgression AddInstance(BuildingConfig kind, bool purchased)
    {
        var building = new BuildingProgression
        {
            buildingId = Instances.Count,
            buildingNameId = kind.buildingNameId,
            tileId = BuildingProgression.Unplaced,
            buildingStartTime = BuildingProgression.NotStarted,
            shopPurchased = purchased,
        };

        // A new producer has one full cycle waiting.
        if (kind.buildingType == EBuildingType.production)
            building.lastCollectedTime = clock.TimestampSeconds - (ProductionOf(building)?.time ?? 0);

        _record.AddBuildingInstance(building);
        _record.Save();
        if (purchased || kind.buildingType == EBuildingType.crafting)
            _crafting.AddCraftingBuilding(building.buildingId);
        return building;
    }

    // Every cap walks the whole colony, so searching the table for each building would add up.
    private BuildingConfig? KindOf(BuildingProgression building) =>
        _kindOf.TryGetValue(building, out var kind)
            ? kind
            : _kindOf[building] = _kinds.GetBuildingModelById(building.buildingNameId);

    private BuildingConfig RequireKind(string buildingNameId) =>
        _kinds.GetBuildingModelById(buildingNameId)
        ?? throw new KeyNotFoundException($"The game data has no building \"{buildingNameId}\".");

    private void OnCashUpdated(UpdateCashEvent _) =>
        events.Raise(new UpdateBuildingAmountEvent(GetNumUnlockedBuildingsToPurchase()));

    private void OnUserPlacing(UserPlacingBuildingEvent e) => userPlacingBuilding = e.isPlacing;
}
