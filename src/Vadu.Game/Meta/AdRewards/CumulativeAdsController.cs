/*
 * Listens for watched ads and writes their effect to the saved progression: a later multiplier
 * end, a fuller chest and, at the last ad needed, an opened chest. Initialize must run first, as
 * it adds the listener and starts the routine that renews the chest period. Other code follows
 * through the events raised here, and reads the time left and the current factor from the getters.
 */
using Vadu.Engine.Routines;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Scheduling;

namespace Vadu.Game.Meta.AdRewards;

/// <summary>Turns watched ads into minutes of multiplied cash, and into a limited number of chests a period.</summary>
public sealed class CumulativeAdsController(
    GameConfigService config,
    GameProgressionService progression,
    EventDispatcher bus,
    ITimeService clock,
    IRoutineRunner routines) : IDisposable
{
    private readonly CumulativeAdsConfig _rules = config.GetConfig<CumulativeAdsConfig>();
    private readonly CumulativeAdsProgression _record = progression.GetProgression<CumulativeAdsProgression>();

    public bool ThereAreAvailableChests => _record.numOpenedChestsOnPeriod < _rules.maxChestsPerPeriod;
    public long SecondsUntilPeriodEnds => _record.periodEndTimestamp - clock.TimestampSeconds;

    public void Initialize()
    {
        bus.AddListener<CumulativeAdWatchedEvent>(OnAdWatched);
        // Zero marks a record never set up. The multiplier starts as ending now, which is inactive
        // yet not 0, the value at which LoadData resets the record.
        if (_record.periodEndTimestamp == 0)
            _record.SetupProgression(clock.TimestampSeconds, InMinutes(_rules.minutesPeriod));
        routines.StartRoutine(this, RenewPeriods());
    }

    /// <summary>Zero or negative once the multiplier has ended.</summary>
    public int GetSecondsUntilProductionTimerEnds() =>
        int.CreateSaturating(_record.multiplierTimestamp - clock.TimestampSeconds);

    public int GetCurrentCashMultiplier() => GetSecondsUntilProductionTimerEnds() < 1 ? 1 : GetCashMultiplier();

    /// <summary>The factor, whether or not it is running.</summary>
    public int GetCashMultiplier() => _rules.cashProductionMultiplier;

    public void Dispose()
    {
        routines.StopAllRoutines(this);
        bus.RemoveListener<CumulativeAdWatchedEvent>(OnAdWatched);
    }

    private long InMinutes(int minutes) => clock.TimestampSeconds + 60L * minutes;

    private IEnumerator<Wait> RenewPeriods()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (SecondsUntilPeriodEnds > 0)
                continue;

            // The new period runs from now, not from the old end, so a long absence gives one
            // renewal. Ads already counted towards a chest stay.
            _record.ResetPeriodTimeStamp(InMinutes(_rules.minutesPeriod));
            bus.Raise(new CumulativeAdsProgressionUpdatedEvent());
        }
    }

    private void OnAdWatched(CumulativeAdWatchedEvent e)
    {
        var ads = ThereAreAvailableChests
            ? Math.Min(_record.numAdsWatchedToOpenChest + 1, _rules.numAdsToOpenChest)
            : 0;
        // Adds to the time left, or to now if it has run out, then caps it. With 10 minutes left,
        // 30 an ad and a cap of 35, 40 becomes 35.
        var extended = Math.Max(_record.multiplierTimestamp, clock.TimestampSeconds) + 60L * _rules.minutesToAddPerAd;
        _record.UpdateProgression(ads, Math.Min(extended, InMinutes(_rules.maxMinutesAccumulated)));
        // Raised before OnChestOpened sets the counter to 0, so that listeners still see the chest
        // full.
        bus.Raise(new CumulativeAdsProgressionUpdatedEvent());

        if (ads < _rules.numAdsToOpenChest)
            return;

        _record.OnChestOpened();
        bus.Raise(new OpenCumulativeAdsChestEvent());
    }
}
