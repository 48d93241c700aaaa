using Vadu.Game.Colony.Buildings;
using Vadu.Game.Core.Clock;
using Vadu.Game.Tests.Colony;

namespace Vadu.Game.Tests.Core.Clock;

public class ClockShiftTests
{
    // Each restart lets ten minutes pass, and may move the device's clock; the last one puts it right and waits
    // long enough for the clock to catch up with what it was once set ahead to.
    private static readonly (int AwayMinutes, int ShiftHours)[] Restarts =
        [(10, -1), (10, 1), (10, 1), (10, -1), (90, 0)];

    [Fact]
    public void AClockMovedBackAndForthAcrossRestartsPaysEverySecondOnce()
    {
        var straight = Play(shift: false);
        var moved = Play(shift: true);

        // Offline cash is paid in whole cycles of a minute, so gaps cut in other places may round a cycle apart.
        Assert.Equal(straight.Clock, moved.Clock);
        Assert.InRange(moved.Cash - straight.Cash, -20, 20);
        Assert.InRange(moved.Food - straight.Food, -2, 2);

        // The solar panel holds ten minutes of its output, so a longer gap may give less, but never more.
        Assert.InRange(moved.Energy - straight.Energy, -300, 10);
        Assert.True(moved.IsBuilt && straight.IsBuilt);
    }

    [Fact]
    public void ATimeSkipIsPaidOnceThoughTheGameRestartsBeforeTheNextCycle()
    {
        using var game = new GameDriver(SmallGame.Create());
        Assert.IsType<VaduTimeService>(game.Get<ITimeService>()).SkipOneHour();
        var paid = game.Cash;

        game.NewProcess();

        Assert.Equal(1600, paid);
        Assert.InRange(game.Cash - paid, 0, 10);
    }

    private static (int Cash, int Food, int Energy, bool IsBuilt, long Clock) Play(bool shift)
    {
        using var game = new GameDriver(SmallGame.Create());
        game.Buy(SmallGame.Solar);
        game.Run(60, secondsEach: 0.5);
        foreach (var (away, hours) in Restarts)
        {
            if (shift)
                game.Clock.Shift(TimeSpan.FromHours(hours));
            game.NewProcess(away: TimeSpan.FromMinutes(away));
            game.Run(60, secondsEach: 0.5);
            new ConstructionRules(game.Building(1)).Claim();
            game.Building(1).CalculateCollectionRates();
        }

        // Whole minutes: the two games' frames end a moment apart.
        var clock = game.Get<ITimeService>().TimestampSeconds / 60;
        return (game.Cash, game.Food(), game.Energy(), game.Building(1).Instance.IsBuilt, clock);
    }
}
