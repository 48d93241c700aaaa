/*
 * Sends a rover to the one open site and follows it through travelling, scanning, the way back and
 * claiming, checking price, timing, finds and hired directors. Tests act through the rules, the
 * controller or its local event dispatcher, and move time with Step, Skip or NewProcess. Start
 * builds the game with a rover hangar, after any change to its data, and Rover and Send supply the
 * single rover and its mission.
 */
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Drops;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Game.Meta.Directors;
using static Vadu.Game.Exploration.Rovers.RoverProgression.EMissionState;
using static Vadu.Testing.ExpeditionGame;

namespace Vadu.Game.Tests.Exploration;

public sealed class RoverMissionTests
{
    [Fact]
    public void AMissionRunsThroughItsLegsAndPaysOnce()
    {
        using var game = Start();
        var ended = game.Listen<MissionEndedEvent>();
        Assert.True(Send(game).IsDone);
        // The site stays listed while the rover is out, so this second call does reach TrySend and
        // is refused there, with nothing more paid.
        Assert.Equal(Attempt.Refused, Send(game));
        Assert.Equal((900, 480), (game.Cash, game.Wallet.GetAmount(EResourceType.water)));

        // The seconds add up: 31 is still the way out, 34 scanning, 234 the way back and 268 the
        // end. A claim raised before each skip comes too early and must not disturb the mission.
        foreach (var (seconds, state) in new[] { (31, Going), (3, Scanning), (200, ComingBack), (34, ReadyToClaim) })
        {
            Rover(game).localEventDispatcher.Raise(new CollectMissionDropsEvent());
            game.Skip(seconds);
            Assert.Equal(state, Rover(game).RoverProgression.missionState);
        }

        Rover(game).localEventDispatcher.Raise(new CollectMissionDropsEvent(collectExtra: true));
        // The second claim finds the rover already emptied, so the counts below are those of one
        // load.
        Rover(game).localEventDispatcher.Raise(new CollectMissionDropsEvent(collectExtra: true));
        Assert.Equal((12, 2), (game.CountOf(Ore), game.CountOf(Ice)));
        Assert.Equal(ReadyToSend, Rover(game).RoverStateChangeEvent.missionState);
        Assert.Equal([new(0, "rover", Crater, "rover_0", "clamped")], ended);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ALegEndsInTheFrameInWhichTheClockReachesIt()
    {
        using var game = Start();
        var clock = game.Get<ITimeService>();
        game.Step(20);
        Send(game);
        var rover = Rover(game);
        var legEnd = rover.RoverProgression.startedTimestamp + rover.TravelingSeconds;

        // Steps single frames and checks the state before each one, so the change may come neither
        // a frame early nor a frame late: no extra step follows the loop.
        for (var frames = 0; clock.TimestampSeconds < legEnd; frames++)
        {
            Assert.Equal(Going, rover.RoverProgression.missionState);
            // Keeps a stopped clock from looping forever. At 60 frames a second, a 30-second leg
            // would get 60 * 31 = 1860 frames.
            Assert.True(frames < 60 * (rover.TravelingSeconds + 1), "The clock never reached the end of the leg.");
            game.Step();
        }

        Assert.Equal(Scanning, rover.RoverProgression.missionState);
    }

    [Theory]
    [InlineData(-3600, Going)]
    [InlineData(45, Scanning)]
    [InlineData(500, ReadyToClaim)]
    public void AMissionGoesOnWhileTheGameIsClosed(int away, RoverProgression.EMissionState state)
    {
        using var game = Start();
        Send(game);

        game.NewProcess(TimeSpan.FromSeconds(away));
        Assert.Equal(state, Rover(game).RoverProgression.missionState);

        // Long enough even after the clock went back an hour: 4000 - 3600 leaves 400 s since the
        // start, more than the mission takes. The claim after the restart must add nothing to the
        // 12 ore.
        game.Skip(4000);
        Rover(game).localEventDispatcher.Raise(new CollectMissionDropsEvent());
        game.NewProcess();
        Rover(game).localEventDispatcher.Raise(new CollectMissionDropsEvent());
        Assert.Equal(12, game.CountOf(Ore));
    }

    [Fact]
    public void ASpeedUpIsPaidOnceAndDoesNotSpillIntoTheNextMission()
    {
        using var game = Start();
        var ended = game.Listen<MissionEndedEvent>();
        Send(game);
        var rover = Rover(game);
        game.SetAmount(EResourceType.hardcurrency, 4);
        Assert.True(rover.SpeedUpMission().IsShort);

        game.SetAmount(EResourceType.hardcurrency, 20);
        // The price is 5 gems, so 4 were too few and 20 become 15. The second event finds no
        // mission left to shorten and takes nothing.
        rover.localEventDispatcher.Raise<RoverSpeedupEvent>();
        rover.localEventDispatcher.Raise<RoverSpeedupEvent>();
        Assert.Equal((15, "speed_up"), (game.Gems, Assert.Single(ended).endReason));

        // The finds have to be claimed before the rover can leave again. The new mission must
        // start on its way out, with none of the earlier speed-up applied.
        rover.CollectDrops(exceedCap: false, collectExtra: false);
        Send(game);
        Assert.Equal(Going, rover.RoverProgression.missionState);
    }

    // Only what goes into storage flies to it; a full store sees nothing land.
    [Theory]
    [InlineData(95, 5)]
    [InlineData(100, 0)]
    public void WhatDoesNotFitIsSoldOnceAndOnlyWhatIsKeptFlies(int stored, int flying)
    {
        using var game = Start();
        var collected = game.Listen<OnDropsCollectedEvent>();
        game.SetCount(Ore, stored);
        Send(game);
        Rover(game).SpeedUpMission();

        Rover(game).localEventDispatcher.Raise(new TransformMissionDropsEvent());
        Rover(game).localEventDispatcher.Raise(new TransformMissionDropsEvent());

        // The store holds 100 and the rover brings 12 ore. With 95 stored, 5 fit and 7 are sold at
        // 20 each, giving 900 + 140 = 1040 cash; with 100 stored all 12 are sold, giving 1140.
        Assert.Equal((100, 900 + (12 - flying) * 20), (game.CountOf(Ore), game.Cash));
        Assert.Equal(flying, Assert.Single(collected).drops.Sum(drop => drop.amount));
    }

    [Fact]
    public void MissingCashIsAskedForBeforeMissingSupplies()
    {
        using var game = Start();
        game.SetAmount(EResourceType.cash, 99);
        game.SetAmount(EResourceType.water, 19);
        // Both are short, yet only cash is reported, and as the full price of 100 rather than the
        // 1 that is lacking.
        Assert.Equal([new(EResourceType.cash, 100)], Send(game).Missing);

        game.SetAmount(EResourceType.cash, 100);
        Assert.Equal([new(EResourceType.water, 20)], Send(game).Missing);
        // A send that fails for want of water leaves the cash untouched.
        Assert.Equal(100, game.Cash);
    }

    [Fact]
    public void ACargoManagerDoublesTheFindsButNotTheExtras()
    {
        using var game = Start(data => data.Table<DirectorsConfig>().directorsConfig =
            [new() { id = "cargo", role = EDirectorRole.CARGO_MANAGER }]);
        game.Get<DirectorsController>().HireDirector("cargo");
        var record = new RoverProgression
        {
            drops = [new("A", 3), new("", 2), new("B", 1), new("A", 2)],
            extraDrops = [new("A", 1)],
        };

        // Entries of the same item are merged and the one without an id is left out. A is (3 + 2)
        // * 2 = 10 plus 1 undoubled extra, making 11; B is 1 * 2 = 2.
        Assert.Equal([("A", 11), ("B", 2)], record.GetAllDrops().Select(drop => (drop.itemId, drop.amount)));
    }

    /// <summary>
    /// A first find counts if it falls within 200 s of scanning. For 210 ± 20 the range is 190 to
    /// 230, and 10 of its 40 seconds are early enough: 25 percent. Without variation it is all or
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(210, 20, 25)]
    [InlineData(200, 0, 100)]
    [InlineData(201, 0, 0)]
    public void TheChanceOfSuccessIsTheChanceOfAFirstFind(int secondsToDrop, int variation, int percent)
    {
        using var game = Start();
        var site = new ExplorationRules().OpenSites.Single();
        (site.secondsToDrop, site.secondsToDropVariation) = (secondsToDrop, variation);

        Rover(game).OnVehicleSelected(site);

        Assert.Equal(percent, Rover(game).CalculateSuccessPercentage());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissionLastsWhatItsSetUpPromisedAndItsTimerEndsWithIt(bool withDriver)
    {
        using var game = Start(OfferADriver);
        if (withDriver)
            game.Get<DirectorsController>().HireDirector("driver");
        // Variation in damage and finds must not make the mission's real length differ from the
        // one shown at set-up.
        var site = new ExplorationRules().OpenSites.Single();
        (site.secondsToDamage, site.secondsToDamageVariation, site.damage, site.damageVariation) = (40, 30, 3, 2);
        site.secondsToDropVariation = 30;
        var rover = Rover(game);
        rover.OnVehicleSelected(site);
        var promised = rover.GetSupposedMissionSeconds();
        Assert.Equal(withDriver, promised < rover.GetMissionSeconds(applyDirector: false));

        Send(game);
        Assert.Equal(promised, rover.TotalSeconds);
        // Stops two seconds before the end, and the skip of 3 below lands one second after it. The
        // range of 1 to 2 allows for a part of a second already gone.
        game.Skip(promised - 2);
        Assert.True(rover.IsOnMission);
        Assert.InRange(rover.GetMissionRemainingSeconds(), 1, 2);

        game.Skip(3);
        Assert.True(rover.IsReadyToClaim);
        Assert.Equal(0, rover.GetMissionRemainingSeconds());
    }

    [Fact]
    public void ADriverHiredOnTheWayShortensWhatIsLeftAndTheRoverComesHomeWhenItsTimerSays()
    {
        using var game = Start(OfferADriver);
        Send(game);
        var whole = Rover(game).TotalSeconds;
        game.Skip(whole / 2);

        game.Get<DirectorsController>().HireDirector("driver");
        var left = Rover(game).GetMissionRemainingSeconds();
        // Time already spent counts in full against the shortened length. Were that length 180 s
        // and 130 s had passed, 50 s would be left.
        Assert.Equal(Rover(game).GetMissionSeconds(applyDirector: true) - whole / 2, left);
        // The position within the mission jumps ahead on hiring, past the half already travelled
        // but not beyond the whole.
        Assert.InRange(Rover(game).MissionSecond, whole / 2 + 1, whole);

        game.NewProcess();
        Assert.Equal(left, Rover(game).GetMissionRemainingSeconds());
        game.Skip(left - 1);
        Assert.True(Rover(game).IsOnMission);
        game.Skip(2);
        Assert.True(Rover(game).IsReadyToClaim);
    }

    [Fact]
    public void ARoverWhoseSiteLeftTheGameDataStillComesHome()
    {
        using var game = Start();
        Send(game);
        // Points the saved mission at a site that does not exist, so after the restart the rover
        // has to finish without its site's data.
        Rover(game).RoverProgression.interestPointId = "gone";

        game.NewProcess(TimeSpan.FromHours(1));

        Assert.True(Rover(game).IsReadyToClaim);
    }

    /// <summary>
    /// The edit runs before the driver is built, so the game starts with the changed data. The
    /// hangar provides the one rover that Rover insists on.
    /// </summary>
    private static GameDriver Start(Action<GameFixture>? edit = null)
    {
        var data = ExpeditionGame.Create();
        edit?.Invoke(data);
        var game = new GameDriver(data);
        game.Grant(RoverHangar);
        return game;
    }

    private static void OfferADriver(GameFixture data) => data.Table<DirectorsConfig>().directorsConfig =
    [
        new()
        {
            id = "driver", role = EDirectorRole.DRIVER,
            improvement = EDirectorImprovement.INCREASE_TIMER_SPEED_PERCENTAGE, improvementValue = 50,
        },
    ];

    /// <summary>
    /// Looks the controller up on each call, so it can be asked again after NewProcess. Tests that
    /// keep a rover in a local do not restart the game.
    /// </summary>
    private static ExplorationRoverController Rover(GameDriver game) =>
        Assert.Single(game.Get<ExplorationManager>().roversControllers);

    /// <summary>
    /// Single throws unless exactly one site is open, so game data with more sites would break the
    /// tests that use this. The Attempt is returned unchecked, because some callers expect a
    /// refusal or a shortage.
    /// </summary>
    private static Attempt Send(GameDriver game)
    {
        var rules = new ExplorationRules();
        return rules.TrySend(Rover(game), rules.OpenSites.Single());
    }
}
