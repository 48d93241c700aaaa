/*
 * Checks the two running costs and gains of a colony, cash income and food consumption, both
 * during play and over time spent away. In the small game one cash cycle takes 60 seconds and pays
 * 10, and its two colonists eat one food every 30 seconds, starting from 1000 cash and 500 food.
 * The expected figures follow from these rates. Absences are made by closing the game or by moving
 * its clock, and are settled during the next start.
 */
using Vadu.Game.Colony.Income;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Core.Upkeep;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Meta.AdRewards;
using Vadu.Game.Tests.Colony;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Scheduling;

namespace Vadu.Game.Tests.Core.Upkeep;

public class UpkeepTests
{
    [Fact]
    public void OneLoopPaysAndOneConsumesHoweverOftenTheColonyIsEntered()
    {
        using var game = new GameDriver(SmallGame.Create());
        var income = game.Listen<NewIncomeGeneratedEvent>();
        var isBack = false;
        game.Get<SceneManagementService>().TransitionToScene(SceneNames.Colony, () => isBack = true);
        game.RunUntil(() => isBack);

        game.Run(200, secondsEach: 0.5);

        // In 200 seconds one loop completes three cash cycles and six meals, giving 1030 and 494.
        // A second loop left over from entering the colony twice would show up as more.
        Assert.Equal([10, 10, 10], income.Select(cycle => cycle.amount));
        Assert.Equal((1030, 494), (game.Cash, game.Food()));
    }

    [Fact]
    public void ConsumptionStartsAgainWhenItsLoopHasEnded()
    {
        using var game = new GameDriver(SmallGame.Create());
        var upkeep = game.Get<ResourcesDepletionService>();
        // Ends the consumption loop from outside; Start must notice that it is gone and begin a
        // new one, which eats two food in the 70 seconds.
        game.Get<IRoutineRunner>().StopAllRoutines(upkeep);

        upkeep.Start();
        game.Run(70);

        Assert.Equal(498, game.Food());
    }

    /// <summary>
    /// The cycle shortens from 60 seconds as happiness grows: 510 gives 35, halfway to the
    /// configured 10, and 5000 goes no lower than that 10.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(510, 35)]
    [InlineData(5000, 10)]
    public void HappinessSetsTheCycle(int happiness, int seconds)
    {
        using var game = new GameDriver(SmallGame.Create().With<BasicInfo>(info => info.maxCashProductionSpeed = 10));
        game.SetAmount(EResourceType.entertainment, happiness);

        Assert.Equal(seconds, game.Get<CashGenerationService>().ComputeCashProductionCycle());
    }

    /// <summary>
    /// An absence of 3610 seconds holds 60 cash cycles and 120 meals, hence 1600 and 380. Ten hours
    /// bring 1200 cash and cost 240 food, the worth of two hours, so longer absences count no
    /// further. From 9900 the gain stops at 10,000, the wallet's cap. The short absences are
    /// settled too, but not reported.
    /// </summary>
    [Theory]
    [InlineData(45, 1000, 1000, 499, false)]
    [InlineData(200, 1000, 1030, 494, false)]
    [InlineData(3610, 1000, 1600, 380, true)]
    [InlineData(36_000, 1000, 2200, 260, true)]
    [InlineData(3610, 9900, 10_000, 380, true)]
    public void AnAbsenceIsSettledOnce(int away, int cashBefore, int cash, int food, bool isReported)
    {
        using var game = new GameDriver(SmallGame.Create());
        game.SetAmount(EResourceType.cash, cashBefore);
        game.Close(TimeSpan.FromSeconds(away));
        game.Launch();
        game.RunUntil(ServiceLocator.HasService<CurrencyManager>);
        // The listener needs the services to exist, yet must be in place before the colony opens,
        // or it would miss the report.
        var reports = game.Listen<UpdateOfflineProgression>();
        game.AwaitColony();

        // Long enough for the first tick of consumption, and too short for a cash cycle.
        game.Run(2);
        // A further start must not settle the same absence again.
        game.NewProcess();

        Assert.Equal((cash, food), (game.Cash, game.Food()));
        Assert.Equal(
            isReported ? [(cash - cashBefore, cash == 10_000)] : [],
            reports.Select(report => (report.generatedCash, report.cashCapReached)));
    }

    [Fact]
    public void TheAdBoostMultipliesOnlyThePartOfTheAbsenceThatItCovered()
    {
        using var game = new GameDriver(
            SmallGame.Create().With<CumulativeAdsConfig>(ads => ads.cashProductionMultiplier = 2));
        game.Record<CumulativeAdsProgression>().multiplierTimestamp = game.Wallet.LastCashGeneratedTimestamp + 300;

        game.NewProcess(TimeSpan.FromSeconds(630));

        // The 630 seconds hold ten whole cycles. The boost covers the first 300 seconds, so five
        // cycles pay 20 and five pay 10, which makes 1150.
        Assert.Equal(1000 + 5 * 20 + 5 * 10, game.Cash);
    }

    [Fact]
    public void DaysAwayFromAnUnfinishedFirstTutorialAreNotCharged()
    {
        using var game = new GameDriver(SmallGame.Create());

        game.ReopenWith(save => save.Remove(SaveKeys.Tutorials), away: TimeSpan.FromDays(3));
        game.Run(3);

        // The service must be running all the same, otherwise the unchanged cash and food would
        // prove nothing about the three days.
        Assert.True(game.Get<CashGenerationService>().ServiceStarted);
        Assert.Equal((1000, 500), (game.Cash, game.Food()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void AClockSetBackTakesNothingForTheTimeItWentBack(int hours)
    {
        using var game = new GameDriver(SmallGame.Create());

        // A shift of 0 is the yardstick: setting the clock back five hours must end in the same
        // figures. The 50 seconds played stay below one cash cycle, so no income blurs the result.
        game.Clock.Shift(TimeSpan.FromHours(hours));
        game.NewProcess();
        game.Run(50, secondsEach: 0.5);

        // Half a minute of play, the start's included, feeds two colonists one food between them.
        Assert.Equal((1000, 499), (game.Cash, game.Food()));
    }

    [Fact]
    public void SkippingAnHourPaysItAndMovesTheClockForGood()
    {
        using var game = new GameDriver(SmallGame.Create());

        Assert.IsType<VaduTimeService>(game.Get<ITimeService>()).SkipOneHour();
        // The hour is paid at once, as 60 cycles of 10.
        Assert.Equal(1600, game.Cash);

        game.NewProcess();
        // The skipped hour has to be stored, since the new process must still run one hour ahead
        // of the device's clock.
        Assert.Equal(Time.LocalNow.AddHours(1), game.Get<ITimeService>().Now, TimeSpan.FromSeconds(1));
    }
}
