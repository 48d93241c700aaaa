using Vadu.Game.Colony.Buildings;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Colony.Upgrades;

/// <summary>The checks before a level of one of a building's tracks is bought, sped up or claimed.</summary>
public sealed class UpgradeRules(BuildingController building)
{
    private readonly CurrencyManager _wallet = ServiceLocator.Require<CurrencyManager>();
    private readonly UpgradesManager _upgrades = ServiceLocator.Require<UpgradesManager>();
    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();

    private EventDispatcher Commands => building.buildingEventDispatcher;

    /// <summary>The cash for the next level; null at the track's maximum.</summary>
    public int? GetCost(string upgradeId) => building.GetNextLevel(upgradeId)?.cost;

    public bool IsLocked(string upgradeId) => _upgrades.IsUpgradeLocked(building.config, upgradeId);

    /// <summary>Every track has its last level in place: there is nothing left to offer.</summary>
    public bool IsFullyUpgraded => building.Instance.upgradesInfo.TrueForAll(track =>
        building.config.GetUpgradeById(track.upgradeId) is not { } info
        || track.AppliedLevels >= info.upgradelevels.Count);

    /// <summary>Whether the next level may be bought, funds aside.</summary>
    public bool CanStart(string upgradeId) =>
        building.Instance.IsBuilt
        && building.Instance.GetUpgradeById(upgradeId) is { IsUnderWay: false }
        && GetCost(upgradeId) is not null
        && !IsLocked(upgradeId);

    /// <summary>Buys the next level. If the last one has ended unclaimed, claims that instead, for nothing.</summary>
    public Attempt Start(string upgradeId)
    {
        if (Claim(upgradeId).IsDone)
            return Attempt.Done;
        if (!CanStart(upgradeId) || GetCost(upgradeId) is not { } cost)
            return Attempt.Refused;

        return Attempt.With(_wallet, EResourceType.cash, cost, () =>
        {
            var previousLevel = building.GetUpgradeStatus(upgradeId).currentLevel;
            Commands.Raise(new StartUpgradeEvent(upgradeId));

            var upgraded = new BuildingUpgradedEvent(upgradeId, previousLevel, building.config.buildingNameId);
            Commands.Raise(upgraded);
            _events.Raise(upgraded);
        });
    }

    public int GetSpeedUpPrice(string upgradeId) =>
        _wallet.GetNumGemsNeededToSpeedUp(building.GetUpgradeStatus(upgradeId).remainingSeconds / 60f);

    /// <summary>Ends the running level for gems, which also claims it.</summary>
    public Attempt SpeedUp(string upgradeId)
    {
        if (building.GetUpgradeStatus(upgradeId) is not { status: EUpgradeStatus.IN_PROGRESS } running)
            return Attempt.Refused;

        var command = new SpeedupUpgradeEvent(upgradeId, running.remainingSeconds);
        return Attempt.WithGems(_wallet, GetSpeedUpPrice(upgradeId), () => Commands.Raise(command));
    }

    public Attempt Claim(string upgradeId)
    {
        if (building.GetUpgradeStatus(upgradeId).status != EUpgradeStatus.FINISHED)
            return Attempt.Refused;

        Commands.Raise(new FinishUpgradeEvent(upgradeId));
        return Attempt.Done;
    }
}
