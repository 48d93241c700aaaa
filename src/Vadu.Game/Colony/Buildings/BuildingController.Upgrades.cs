using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Wallet;

namespace Vadu.Game.Colony.Buildings;

// Buying, speeding up and claiming upgrade levels.
public sealed partial class BuildingController
{
    /// <summary>The id of the first track with an unclaimed level, or the empty string.</summary>
    public string GetUpgradeInProgress() =>
        Instance.upgradesInfo.Find(static track => track.IsUnderWay)?.upgradeId ?? "";

    /// <summary>The id of the first track whose next level is open and affordable, or else of the first one.</summary>
    public string GetNextUpgradeReady()
    {
        var ready = config.buildingUpgrades.Find(track =>
            GetNextLevel(track.upgradeNameId) is { } level
            && !_upgrades.IsUpgradeLocked(config, track.upgradeNameId)
            && _wallet.Contains(EResourceType.cash, level.cost));
        return (ready ?? config.buildingUpgrades.FirstOrDefault())?.upgradeNameId ?? "";
    }

    public bool IsAnyUpgradeReady() => progression is not null && _buildings.CheckAnyUpgradeFinished(progression);

    /// <summary>The level that buying would start; null at the track's maximum.</summary>
    public UpgradeLevel? GetNextLevel(string upgradeId) =>
        config.GetUpgradeById(upgradeId)?.GetLevelAfter(Instance.GetUpgradeById(upgradeId)?.upgradeLevel ?? 0);

    public UpgradeStatus GetUpgradeStatus(string upgradeId) =>
        _upgrades.GetUpgradeStatus(Instance.buildingId, upgradeId);

    private void OnStartUpgrade(StartUpgradeEvent e)
    {
        if (Instance.GetUpgradeById(e.UpgradeId) is not { } track)
            return;

        if (GetUpgradeStatus(e.UpgradeId).status == EUpgradeStatus.FINISHED)
            Claim(track);
        else if (!track.IsUnderWay && GetNextLevel(e.UpgradeId) is { } level)
            Buy(track, level);
    }

    private void OnSpeedUpUpgrade(SpeedupUpgradeEvent e)
    {
        if (Instance.GetUpgradeById(e.UpgradeId) is not { IsUnderWay: true } track)
            return;

        var gems = _wallet.GetNumGemsNeededToSpeedUp(e.RemainingSeconds / 60f);
        var remaining = GetUpgradeStatus(e.UpgradeId).remainingSeconds;
        _wallet.UpdateResource(EResourceType.hardcurrency, -gems, "");
        _events.Raise(new SpeedUpEvent(gems, remaining, "upgrade", PlayTime.TotalSeconds - track.startPlaytime));
        buildingEventDispatcher.Raise(new FinishUpgradeEvent(e.UpgradeId));
    }

    private void OnFinishUpgrade(FinishUpgradeEvent e)
    {
        if (Instance.GetUpgradeById(e.UpgradeId) is { } track)
            Claim(track);
    }

    private void Buy(UpgradeProgression track, UpgradeLevel level)
    {
        _wallet.UpdateResource(EResourceType.cash, -level.cost, "upgrade");
        if (level.secondsDuration >= 1)
            (track.startTs, track.startPlaytime) = (_clock.TimestampSeconds, PlayTime.TotalSeconds);

        track.upgradeLevel++;
        SaveTrack(track);

        // A level without a timer is never claimed, so this is when its room appears.
        if (!track.IsUnderWay)
            AnnounceCaps();
    }

    private void Claim(UpgradeProgression track)
    {
        track.startTs = 0;
        SaveTrack(track);
        AnnounceCaps();
    }

    private void SaveTrack(UpgradeProgression track)
    {
        SaveBuildingProgression();
        buildingEventDispatcher.Raise(new UpgradeDataChangedEvent(track));
    }
}
