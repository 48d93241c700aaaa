using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;

namespace Vadu.Game.Colony.Buildings;

/// <summary>The checks before a building's construction is sped up or claimed.</summary>
public sealed class ConstructionRules(BuildingController building)
{
    private readonly CurrencyManager _wallet = ServiceLocator.Require<CurrencyManager>();

    public bool IsRunning => building.Instance.IsUnderConstruction && building.GetRemainingTimeToBuild() > 0;

    public bool IsReadyToClaim => building.Instance.IsUnderConstruction && building.GetRemainingTimeToBuild() == 0;

    /// <summary>Ends the timer for gems. The building still has to be claimed.</summary>
    public Attempt SpeedUp() => IsRunning
        ? Attempt.WithGems(
            _wallet, building.GetSpeedUpPrice(), building.buildingEventDispatcher.Raise<SpeedUpBuildingTimerEvent>)
        : Attempt.Refused;

    public Attempt Claim()
    {
        if (!IsReadyToClaim)
            return Attempt.Refused;

        building.buildingEventDispatcher.Raise<FinishBuildingEvent>();
        return Attempt.Done;
    }
}
