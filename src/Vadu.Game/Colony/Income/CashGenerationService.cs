using Vadu.Engine.Routines;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Upkeep;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Meta.AdRewards;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Scheduling;

namespace Vadu.Game.Colony.Income;

/// <summary>Pays the colony's income in cycles, whose length follows its happiness.</summary>
public sealed class CashGenerationService : IDisposable
{
    private readonly BasicInfo _basicInfo;
    private readonly CurrencyManager _wallet;
    private readonly IRoutineRunner _routines;
    private readonly ITimeService _clock;
    private readonly EventDispatcher _events;
    private readonly CumulativeAdsController _ads;

    public CashGenerationService(
        GameConfigService config,
        CurrencyManager wallet,
        IRoutineRunner routines,
        ITimeService clock,
        EventDispatcher events,
        CumulativeAdsController ads)
    {
        (_wallet, _routines, _clock, _events, _ads) = (wallet, routines, clock, events, ads);
        _basicInfo = config.GetConfig<BasicInfo>();
        if (wallet.LastCashGeneratedTimestamp <= 0)
            wallet.LastCashGeneratedTimestamp = clock.TimestampSeconds;
    }

    public bool ServiceStarted { get; private set; }

    public float currentCycleSeconds { get; private set; }

    public float currentCycleElapsedSeconds { get; private set; }

    /// <summary>Starts the one loop that runs until the next restart; further calls do nothing.</summary>
    public void Start()
    {
        if (ServiceStarted)
            return;

        ServiceStarted = true;
        _routines.StartRoutine(this, RunCycles());
    }

    /// <summary>The seconds that a cycle begun now would last; at least one, whatever the game data says.</summary>
    public int ComputeCashProductionCycle()
    {
        var (unhappy, happy) = (_basicInfo.minCashProductionSpeed, _basicInfo.maxCashProductionSpeed);
        var happiness = Maths.Clamp01(_wallet.GetFillFactor(EResourceType.entertainment));
        return Math.Max(1, (int)MathF.Ceiling(unhappy + (happy - unhappy) * happiness));
    }

    public int CalculateCashGeneration(float elapsedSeconds, float cashMultiplier) =>
        (int)(elapsedSeconds / ComputeCashProductionCycle() * _wallet.GetCurrentCashProduction() * cashMultiplier);

    /// <summary>Pays skipped time at once, cycle by cycle, as happiness and the ad boost run down.</summary>
    public void GenerateCashWhenTimeSkipping(int minutesSkipped)
    {
        var depletion = ServiceLocator.Require<ResourcesDepletionService>();
        var (passed, boosted, total) = (0, _ads.GetSecondsUntilProductionTimerEnds(), 0L);
        while (ComputeCashProductionCycle() is var cycle && passed + cycle <= minutesSkipped * 60)
        {
            total += CalculateCashGeneration(cycle, passed < boosted ? _ads.GetCashMultiplier() : 1);
            depletion.DepleteHappiness(cycle);
            passed += cycle;
        }

        // The clock moves on by the skipped time once this is paid; a stamp taken before that would pay it again.
        Pay(int.CreateSaturating(total), _clock.TimestampSeconds + minutesSkipped * 60L);
    }

    public void Dispose() => _routines.StopAllRoutines(this);

    private IEnumerator<Wait> RunCycles()
    {
        yield return Wait.Frame;
        while (true)
        {
            currentCycleSeconds = ComputeCashProductionCycle();
            currentCycleElapsedSeconds = 0;
            while (currentCycleElapsedSeconds < currentCycleSeconds)
            {
                currentCycleElapsedSeconds += Time.Delta;
                yield return Wait.Frame;
            }

            var cash = CalculateCashGeneration(currentCycleSeconds, _ads.GetCurrentCashMultiplier());
            Pay(cash, _clock.TimestampSeconds);
            _events.Raise(new NewIncomeGeneratedEvent(cash));
        }
    }

    private void Pay(int cash, long paidUntil)
    {
        _wallet.LastCashGeneratedTimestamp = paidUntil;
        _wallet.UpdateResource(EResourceType.cash, cash, "cash_cycle");
    }
}
