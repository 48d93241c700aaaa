using Vadu.Game.Colony.Income;
using Vadu.Game.Colony.People;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Meta.AdRewards;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Core.Upkeep;

/// <summary>Settles the time that the game was closed: the cash earned and the resources used up.</summary>
public sealed class OfflineProgressionService(
    ITimeService clock,
    CurrencyManager wallet,
    EventDispatcher events,
    GameProgressionService progression,
    GameConfigService config,
    PeopleManager people,
    CashGenerationService income) : IDisposable
{
    private static readonly EResourceType[] Consumed =
    [
        EResourceType.energy,
        EResourceType.food,
        EResourceType.water,
        EResourceType.oxygen,
        EResourceType.entertainment,
    ];

    private readonly BasicInfo _basicInfo = config.GetConfig<BasicInfo>();
    private readonly ResourcesConfig _resources = config.GetConfig<ResourcesConfig>();
    private readonly CumulativeAdsConfig _boostRules = config.GetConfig<CumulativeAdsConfig>();
    private readonly CumulativeAdsProgression _boost = progression.GetProgression<CumulativeAdsProgression>();

    public void CalculateOfflineProgression()
    {
        var seconds = CalculateOfflineTime();

        // The cash is worked out first, at the happiness that the player left behind.
        var (cashBefore, cashCap) = (wallet.GetAmount(EResourceType.cash), wallet.GetCurrentCashCap());
        var cash = CalculateCashGenerated(cashBefore, seconds, cashCap);
        Consume(seconds);

        // The absence is settled for good, however soon the game closes again. A clock that was set back must not
        // bring time that has been charged round a second time.
        var now = clock.TimestampSeconds;
        wallet.LastCashGeneratedTimestamp = now;
        wallet.LastResourcesDepletedTimestamp = Math.Max(wallet.LastResourcesDepletedTimestamp, now);

        if (seconds > _basicInfo.welcomeBackMinimumOfflineTime)
        {
            events.Raise(new UpdateOfflineProgression(seconds, cash, cashCapReached: cash >= cashCap - cashBefore));
            wallet.LastCashGeneratedTimestampOffline = now;
        }

        wallet.UpdateResource(EResourceType.cash, cash, "colony_road");
        wallet.SaveProgression();
    }

    /// <summary>The seconds since the last cash cycle, up to the longest absence that is paid.</summary>
    public int CalculateOfflineTime() => wallet.LastCashGeneratedTimestamp is > 0 and var last
        ? (int)Math.Max(0, Math.Min(clock.TimestampSeconds - last, _basicInfo.maxIdleCashMinutes * 60L))
        : 0;

    /// <summary>The whole cycles of the absence, those under the ad boost multiplied, up to the cap.</summary>
    public int CalculateCashGenerated(int previousCashAmount, int timeDelta, int cashCap)
    {
        var cycle = income.ComputeCashProductionCycle();
        var boosted = (int)Math.Clamp(_boost.multiplierTimestamp - wallet.LastCashGeneratedTimestamp, 0, timeDelta);
        var plainCycles = timeDelta / cycle - boosted / cycle;

        long cash = income.CalculateCashGeneration(plainCycles * cycle, 1);
        if (boosted >= cycle)
            cash += income.CalculateCashGeneration(boosted, _boostRules.cashProductionMultiplier);
        return (int)Math.Clamp(cash, 0, Math.Max(0, cashCap - previousCashAmount));
    }

    public void Dispose()
    {
    }

    private void Consume(int seconds)
    {
        var colonistSeconds = (long)people.GetPeopleAmount() * seconds;
        foreach (var kind in Consumed)
        {
            var perSecond = MathF.Max(0, _resources.GetResourceConsumptionPerMinute(kind)) / 60;
            wallet.UpdateResource(kind, -(int)(perSecond * colonistSeconds), "");
        }
    }
}
