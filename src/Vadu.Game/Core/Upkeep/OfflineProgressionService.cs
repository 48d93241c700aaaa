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
        var before = GetPreviousOfflineData();
        UpdateOfflineData(before, CalculateNewOfflineData(before, seconds), seconds);
    }

    /// <summary>Closes the books up to now: earlier time is neither paid nor charged again.</summary>
    public void MarkSettled()
    {
        // A clock that was set back must not bring time that has been charged round a second time.
        var now = clock.TimestampSeconds;
        wallet.LastCashGeneratedTimestamp = now;
        wallet.LastResourcesDepletedTimestamp = Math.Max(wallet.LastResourcesDepletedTimestamp, now);
        wallet.SaveProgression();
    }

    /// <summary>The seconds since the last cash cycle, up to the longest absence that is paid.</summary>
    public int CalculateOfflineTime() => wallet.LastCashGeneratedTimestamp is > 0 and var last
        ? (int)Math.Max(0, Math.Min(clock.TimestampSeconds - last, _basicInfo.maxIdleCashMinutes * 60L))
        : 0;

    public OfflineProgressionDTO GetPreviousOfflineData() => new(
        Consumed.ToDictionary(kind => kind, kind => new ResourceOfflineData(
            wallet.GetAmount(kind), MathF.Max(0, _resources.GetResourceConsumptionPerMinute(kind)) / 60)),
        wallet.GetAmount(EResourceType.cash),
        people.GetPeopleAmount());

    /// <summary>The cash is worked out at the happiness that the player left behind.</summary>
    public OfflineProgressionResultDTO CalculateNewOfflineData(OfflineProgressionDTO before, int timeDelta) => new(
        before.resources.ToDictionary(stock => stock.Key, stock => CalculateResourceConsumption(
            stock.Value.amount, before.colonyPopulation, timeDelta, stock.Value.consumptionPerSecond)),
        before.cash + CalculateCashGenerated(before.cash, timeDelta, wallet.GetCurrentCashCap()));

    /// <summary>What is left of an amount; negative when it ran out on the way.</summary>
    public static int CalculateResourceConsumption(
        int previousAmount, int colonyPopulation, int timeDelta, float consumptionPerSecond) =>
        previousAmount - (int)(consumptionPerSecond * ((long)colonyPopulation * timeDelta));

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

    public void UpdateOfflineData(OfflineProgressionDTO before, OfflineProgressionResultDTO after, int offlineSeconds)
    {
        foreach (var kind in Consumed)
            wallet.UpdateResource(kind, after.resourcesData[kind] - before.resources[kind].amount, "");
        MarkSettled();

        var earned = after.cashAmount - before.cash;
        if (offlineSeconds > _basicInfo.welcomeBackMinimumOfflineTime)
        {
            var isFull = after.cashAmount >= wallet.GetCurrentCashCap();
            events.Raise(new UpdateOfflineProgression(offlineSeconds, earned, isFull));
            wallet.LastCashGeneratedTimestampOffline = clock.TimestampSeconds;
        }

        wallet.UpdateResource(EResourceType.cash, earned, "colony_road");
    }

    public void Dispose()
    {
    }
}
