using Vadu.Game.Core.Clock;

namespace Vadu.Game.Colony.Upgrades;

/// <summary>A track's timer. It follows the clock, so a view can keep one and read it every frame.</summary>
public readonly struct UpgradeStatus(
    string id, long startedTimestamp, int secondsDuration, int currentLevel, ITimeService timeService)
{
    public string upgradeId => id;

    public long startedTimestamp { get; } = startedTimestamp;

    /// <summary>Of the level under way or else the next one, shortened by the architects.</summary>
    public int secondsDuration { get; } = secondsDuration;

    public int currentLevel { get; } = currentLevel;

    /// <summary>Negative once the time is over.</summary>
    public int remainingSeconds =>
        int.CreateSaturating(secondsDuration + startedTimestamp - timeService.TimestampSeconds);

    public EUpgradeStatus status =>
        startedTimestamp <= 0 ? EUpgradeStatus.NOT_STARTED
        : remainingSeconds < 1 ? EUpgradeStatus.FINISHED
        : EUpgradeStatus.IN_PROGRESS;
}
