/*
 * Takes a building from payment to claim, with buildingStartTime as its state: a timestamp when
 * the timer starts, SpedUp once gems have ended the wait, 0 when finished. StartBuilding pays and
 * stamps, OnSpeedUpBuilding charges gems, and OnFinishBuilding claims; the last two answer events
 * on the building's own bus. FinishBuilding is the common end, which StartBuilding also reaches
 * directly when there is no wait.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;

namespace Vadu.Game.Colony.Buildings;

// From the payment to the claim.
public sealed partial class BuildingController
{
    /// <summary>Pays and starts the timer, once the building's own instance is in the record.</summary>
    public void StartBuilding(bool isFree)
    {
        var kindId = config.buildingNameId;
        if (!isFree)
        {
            // The count includes this building, so one is taken off: with two owned before, it is
            // 3, and the price asked for is that of duplicate 2.
            var price = config.GetPriceByDuplicate(_buildings.GetNumSameTypeBuildings(kindId) - 1);
            _wallet.UpdateResource(EResourceType.cash, -price, "building");
        }

        var isFirst = _buildings.GetBuildingCountById(kindId, idToExclude: Instance.buildingId) == 0;
        _events.Raise(new BuyBuildingEvent(kindId, isFirst));

        Instance.buildingStartTime = _clock.TimestampSeconds;
        Instance.startedPlaytime = PlayTime.TotalSeconds;
        SaveBuildingProgression();
        buildingEventDispatcher.Raise<BuildingStartedEvent>();

        if (Instance.shopPurchased || IsTaughtByPendingTutorial())
            FinishBuilding();
    }

    public int GetRemainingTimeToBuild() => Math.Max(0, _buildings.GetBuildingRemainingTime(Instance.buildingId));

    /// <summary>The gems that would end the construction now.</summary>
    public int GetSpeedUpPrice() => _wallet.GetNumGemsNeededToSpeedUp(GetRemainingTimeToBuild() / 60f);

    private bool IsTaughtByPendingTutorial()
    {
        var tutorials = ServiceLocator.Require<GameTutorialService>();
        // Until the initial tutorial is done, this holds for any building. After it, it holds for
        // crafting buildings and hangars whose own tutorial is still open.
        return !tutorials.IsInitialTutorialCompleted() || config.buildingType switch
        {
            EBuildingType.crafting => !tutorials.IsCraftingTutorialCompleted(),
            EBuildingType.special => (config.IsRoverHangar && !tutorials.IsRoverTutorialCompleted())
                || (config.IsDroneHangar && !tutorials.IsDroneTutorialCompleted()),
            _ => false,
        };
    }

    private void OnSpeedUpBuilding(SpeedUpBuildingTimerEvent _)
    {
        if (!Instance.IsUnderConstruction)
            return;

        // Both are read before the stamp is overwritten below, because price and time derive from
        // it.
        var (gems, remaining) = (GetSpeedUpPrice(), GetRemainingTimeToBuild());
        _wallet.UpdateResource(EResourceType.hardcurrency, -gems, "speed_up");
        _events.Raise(new SpeedUpEvent(gems, remaining, "build", PlayTime.TotalSeconds - Instance.startedPlaytime));
        Instance.buildingStartTime = BuildingProgression.SpedUp;
        SaveBuildingProgression();
    }

    private void OnFinishBuilding(FinishBuildingEvent _)
    {
        // A second claim would bring a second vehicle and a second free cycle.
        if (!Instance.IsUnderConstruction)
            return;

        // Set back by one cycle, so that a first cycle is ready at the claim: at 1000 with a cycle
        // of 60 it becomes 940.
        Instance.lastCollectedTime = _clock.TimestampSeconds - (int)_buildings.GetBuildingProductionCycleTime(Instance);
        FinishBuilding();
    }

    private void FinishBuilding()
    {
        Instance.buildingStartTime = 0;
        SaveBuildingProgression();

        if (config.IsRoverHangar)
            ServiceLocator.Require<ExplorationManager>().CreateNewVehicle(Instance);
        if (config.IsDroneHangar)
            ServiceLocator.Require<ExplorationManager>().CreateNewDrone(Instance);

        // Raised after the save and the new vehicle or drone, so that listeners hear of it when
        // both are done.
        buildingEventDispatcher.Raise<BuildingFinishedEvent>();
        AnnounceCaps();
    }
}
