using Vadu.Game.Colony.Buildings;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Tests.Colony;
using static Vadu.Game.Crafting.Queue.CraftProgression.ECraftingState;
using static Vadu.Testing.ExpeditionGame;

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

    // A clock set back a day and left there holds back the time away until the device passes what the game has
    // seen, but what runs goes on while the game is played, and all of it is paid once the device has caught up.
    public static TheoryData<(int AwayMinutes, int ShiftHours)[]> Shifts =>
    [
        [(10, 0), (10, 0), (10, 0), (10, 0), (90, 0)],
        Restarts,
        [(10, -24), (10, 0), (10, 0), (10, 0), (25 * 60, 0)],
    ];

    [Theory]
    [MemberData(nameof(Shifts))]
    public void CraftsMissionsAndTheirDropsArePaidOnceWhicheverWayTheClockMoves(
        (int AwayMinutes, int ShiftHours)[] restarts)
    {
        using var game = new GameDriver(ExpeditionGame.Create());
        game.Grant(RoverHangar);
        game.Grant(DroneHangar);
        var tally = new Tally();
        var drone = game.Get<ExplorationManager>().dronesControllers[0];
        game.SetAmount(EResourceType.energy, 1000);
        Assert.True(new ExplorationRules().TrySend(drone, game.Table<SectorsConfig>().GetById(NearSector)!).IsDone);
        drone.localEventDispatcher.Raise<SendDroneEvent>();

        foreach (var (away, hours) in restarts)
        {
            tally.Launch(game);
            game.Clock.Shift(TimeSpan.FromHours(hours));
            game.NewProcess(away: TimeSpan.FromMinutes(away));
            game.Run(60, secondsEach: 0.5);
            tally.Claim(game);
        }

        // The last restart comes long after every timer was due, so nothing may still be running.
        Assert.Equal((tally.Crafts, tally.Crafts * 5), (tally.CraftsCollected, tally.PlatesMade));
        Assert.Equal((tally.Rovers, tally.Rovers * 12), (tally.RoversClaimed, tally.OreFound));
        Assert.Equal(1, tally.SectorsClaimed);
        Assert.InRange(tally.Crafts, 2, restarts.Length);
        Assert.Empty(game.Errors);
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

    // Every launch, and every payment it brings; each claim is tried twice, as a double tap would.
    private sealed class Tally
    {
        public int Crafts { get; private set; }
        public int CraftsCollected { get; private set; }
        public int PlatesMade { get; private set; }
        public int Rovers { get; private set; }
        public int RoversClaimed { get; private set; }
        public int OreFound { get; private set; }
        public int SectorsClaimed { get; private set; }

        public void Launch(GameDriver game)
        {
            var queue = game.QueueOf(Workshop);
            if (queue.Crafts.Count == 0)
            {
                game.SetCount(Ore, Math.Max(game.CountOf(Ore), 2));
                game.SetAmount(EResourceType.energy, 1000);
                Assert.True(queue.TryAdd(queue.Recipes[0]).IsDone);
                Crafts++;
            }

            var rover = Assert.Single(game.Rovers);
            if (rover.IsReadyToSend)
            {
                var rules = new ExplorationRules();
                var site = rules.OpenSites.Single();
                game.Afford(site.cost);
                Assert.True(rules.TrySend(rover, site).IsDone);
                Rovers++;
            }
        }

        public void Claim(GameDriver game)
        {
            var queue = game.QueueOf(Workshop);
            foreach (var craft in queue.Crafts.Where(craft => craft.craftingState == Ready).ToList())
            {
                var plates = game.CountOf(Plate);
                queue.Collect(craft);
                queue.Collect(craft);
                PlatesMade += game.CountOf(Plate) - plates;
                CraftsCollected++;
            }

            var rover = Assert.Single(game.Rovers);
            if (rover.IsReadyToClaim)
            {
                var ore = game.CountOf(Ore);
                rover.localEventDispatcher.Raise(new CollectMissionDropsEvent());
                rover.localEventDispatcher.Raise(new CollectMissionDropsEvent());
                OreFound += game.CountOf(Ore) - ore;
                RoversClaimed++;
            }

            var sectors = game.Record<SectorsProgression>();
            if (sectors.IsSectorPendingToClaim(NearSector))
            {
                var drone = game.Drones[0];
                drone.localEventDispatcher.Raise(new ClaimSectorEvent(NearSector));
                drone.localEventDispatcher.Raise(new ClaimSectorEvent(NearSector));
                SectorsClaimed += sectors.IsSectorPendingToClaim(NearSector) ? 0 : 1;
            }
        }
    }
}
