using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.Grid;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Meta.Directors;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Colony.Buildings;

/// <summary>
/// The logic of one building. Its views command it through its own bus, and hear of its changes there. It has no
/// timers: every state follows from the record's stamps. Funds are the business of whoever gives the command.
/// </summary>
public sealed partial class BuildingController : IDisposable
{
    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();
    private readonly ITimeService _clock = ServiceLocator.Require<ITimeService>();
    private readonly CurrencyManager _wallet = ServiceLocator.Require<CurrencyManager>();
    private readonly BuildingsManager _buildings = ServiceLocator.Require<BuildingsManager>();
    private readonly UpgradesManager _upgrades = ServiceLocator.Require<UpgradesManager>();
    private readonly GridController _grid = ServiceLocator.Require<GridController>();
    private readonly DirectorsController _directors = ServiceLocator.Require<DirectorsController>();
    private readonly BuildingsProgression _record =
        ServiceLocator.Require<GameProgressionService>().GetProgression<BuildingsProgression>();

    public BuildingController(BuildingConfig config)
    {
        this.config = config;
        buildingEventDispatcher.AddListener<CollectBuildingProductionEvent>(OnCollect);
        buildingEventDispatcher.AddListener<SpeedUpBuildingTimerEvent>(OnSpeedUpBuilding);
        buildingEventDispatcher.AddListener<FinishBuildingEvent>(OnFinishBuilding);
        buildingEventDispatcher.AddListener<StartUpgradeEvent>(OnStartUpgrade);
        buildingEventDispatcher.AddListener<SpeedupUpgradeEvent>(OnSpeedUpUpgrade);
        buildingEventDispatcher.AddListener<FinishUpgradeEvent>(OnFinishUpgrade);
    }

    public BuildingConfig config { get; }

    public EventDispatcher buildingEventDispatcher { get; } = new();

    /// <summary>Null while the player is still choosing the building's first tile.</summary>
    public BuildingProgression? progression { get; private set; }

    /// <summary>The record, for callers that know the building is owned.</summary>
    public BuildingProgression Instance =>
        progression ?? throw new InvalidOperationException($"This {config.buildingNameId} has not been bought yet.");

    /// <summary>The anchor; null while the building is not on the grid.</summary>
    public GridTileInfo? tileInfo { get; private set; }

    public void SetBuildingProgression(BuildingProgression progression)
    {
        this.progression = progression;
        tileInfo = _grid.GetTileInfoById(progression.tileId);
        _upgrades.AdaptUpgradesToData(progression, config);
        SaveBuildingProgression();
    }

    public void SetTileInfo(GridTileInfo tile) => tileInfo = tile;

    public bool IsPlaced() => progression is { IsPlaced: true };

    public GridPoint[] CalculateOffsets() => Footprint.Offsets(config);

    /// <summary>Stores the tile. A building that has no record yet only tells its views to follow.</summary>
    public void SaveProgression()
    {
        if (progression is null)
        {
            buildingEventDispatcher.Raise<BuildingDataChangedEvent>();
            return;
        }

        progression.tileId = tileInfo?.id ?? BuildingProgression.Unplaced;
        SaveBuildingProgression();
    }

    /// <summary>What waits to be collected. It accrues continuously, up to the building's cap.</summary>
    public int GetProducedAmount()
    {
        var elapsed = Math.Max(0, _clock.TimestampSeconds - Instance.lastCollectedTime);
        var cycles = elapsed / _buildings.GetBuildingProductionCycleTime(Instance);
        var produced = (int)(cycles * _buildings.GetBuildingProductionPerCycle(Instance));
        return Math.Max(0, Math.Min(produced, _buildings.GetBuildingProductionCap(Instance)));
    }

    /// <summary>Moves the production into the wallet. What does not fit is lost.</summary>
    public void CalculateCollectionRates()
    {
        var resource = config.ImprovedResource;
        var room = Math.Max(0, _wallet.GetCap(resource) - _wallet.GetAmount(resource));
        var role = resource == EResourceType.cash ? EDirectorRole.ACCOUNTANT : EDirectorRole.PRODUCTION_DIRECTOR;
        var amount = _directors.GetImprovementByRole(role, Math.Min(GetProducedAmount(), room));

        _wallet.UpdateResource(resource, amount, config.buildingNameId);
        Instance.lastCollectedTime = _clock.TimestampSeconds;
        SaveBuildingProgression();
    }

    public void Dispose()
    {
        buildingEventDispatcher.RemoveListener<CollectBuildingProductionEvent>(OnCollect);
        buildingEventDispatcher.RemoveListener<SpeedUpBuildingTimerEvent>(OnSpeedUpBuilding);
        buildingEventDispatcher.RemoveListener<FinishBuildingEvent>(OnFinishBuilding);
        buildingEventDispatcher.RemoveListener<StartUpgradeEvent>(OnStartUpgrade);
        buildingEventDispatcher.RemoveListener<SpeedupUpgradeEvent>(OnSpeedUpUpgrade);
        buildingEventDispatcher.RemoveListener<FinishUpgradeEvent>(OnFinishUpgrade);
        buildingEventDispatcher.Raise<BuildingDisposedEvent>();
    }

    private void OnCollect(CollectBuildingProductionEvent _) => CalculateCollectionRates();

    private void SaveBuildingProgression()
    {
        _record.Save();
        buildingEventDispatcher.Raise<BuildingDataChangedEvent>();
    }

    private void AnnounceCaps() => _events.Raise(new ResourceUpdatedEvent(EResourceType.capacity));
}
