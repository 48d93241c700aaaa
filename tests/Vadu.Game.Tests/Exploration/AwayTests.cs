/*
 * Checks that work left running while the game is closed ends once and pays once. One test, run
 * for a normal close and for a killed process, starts a craft, an analysis, a rover, a drone and
 * the lander, then reopens the game first with the clock an hour back and later two hours on.
 * StartEverything asserts that each start succeeds, Holdings snapshots what the player owns, and
 * ClaimEverything is repeated to show that a second claim adds nothing.
 */
using Vadu.Game.Colony.People;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sectors;
using static Vadu.Game.Crafting.Queue.CraftProgression.ECraftingState;
using static Vadu.Testing.ExpeditionGame;

namespace Vadu.Game.Tests.Exploration;

/// <summary>A craft, an analysis, a rover, a drone and the lander, all under way while the game is closed.</summary>
public sealed class AwayTests
{
    /// <summary>
    /// The range drops the last enum value, so Holdings does not ask the wallet for it.
    /// </summary>
    private static readonly EResourceType[] Stocks = Enum.GetValues<EResourceType>()[..^1];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatIsUnderWayWaitsOutAClockSetBackAndEndsOnceAfterwards(bool killed)
    {
        using var game = new GameDriver(ExpeditionGame.Create());
        game.Grant(RoverHangar);
        game.Grant(DroneHangar);
        game.Grant(SmallGame.House);
        game.SetCount(Ore, 10);
        StartEverything(game);
        game.Run(1);
        // Taken after the starts, so their costs are already paid and any later drop would be a
        // loss.
        var held = Holdings(game);

        game.Close(TimeSpan.FromHours(-1), killed);
        game.Start();
        // Zip pairs the two snapshots by position, which works because Holdings lists its amounts
        // in a fixed order.
        Assert.All(Holdings(game).Zip(held), pair => Assert.True(pair.First >= pair.Second, $"{pair}"));
        // The craft took 4 of the 10 ore at its start, and no plate has come out yet.
        Assert.Equal((6, 0), (game.CountOf(Ore), game.CountOf(Plate)));
        Assert.Equal(InProgress, game.QueueOf(Workshop).Crafts.Single().craftingState);
        Assert.False(game.Get<TerraformerService>().CheckIfAnalysisIsAvailable("B"));
        Assert.Equal(RoverProgression.EMissionState.Going, Rover(game).RoverProgression.missionState);
        Assert.Equal(DroneProgression.EMissionState.Going, Drone(game).droneProgression.missionState);
        Assert.Equal(MissionState.MissionInProgress, game.Get<LanderMissionsController>().GetMissionState());

        game.Close(TimeSpan.FromHours(2), killed);
        game.Start();
        var gems = game.Gems;
        // The second round meets work already claimed and must change no total.
        for (var twice = 0; twice < 2; twice++)
            ClaimEverything(game);
        game.Run(1);
        // Closing after the claims shows that they were saved: the third round, after the restart,
        // must find nothing to collect either.
        game.Close(killed: killed);
        game.Start();
        ClaimEverything(game);

        // The 12 ore on top of the 6 left, the 2 ice and the 5 plates are one payout; a repeated
        // claim would raise them.
        Assert.Equal((6 + 12, 2, 5), (game.CountOf(Ore), game.CountOf(Ice), game.CountOf(Plate)));
        Assert.Equal((13, gems), (game.Record<TerraformingProgression>().GetCurrentStars(), game.Gems));
        Assert.Equal((5, 1), (game.Get<PeopleManager>().GetPeopleAmount(), MissionId(game)));
        Assert.Contains(NearSector, game.Record<SectorsProgression>().exploredSectors);
        Assert.True(new AnalysisRules().IsOffered(game.Get<TerraformerService>().GetActiveAnalysis()[0]));
        Assert.Empty(game.QueueOf(Workshop).Crafts);
        Assert.True(Rover(game).IsReadyToSend && Drone(game).IsReadyToSend);
        Assert.Empty(game.Errors);
    }

    private static void StartEverything(GameDriver game)
    {
        var queue = game.QueueOf(Workshop);
        Assert.True(queue.TryAdd(queue.Recipes[0]).IsDone);
        Assert.True(new AnalysisRules().TryComplete(game.Get<TerraformerService>().GetActiveAnalysis()[0]).IsDone);
        var rules = new ExplorationRules();
        // Single throws unless exactly one site is open, so the rover's target is never in doubt.
        Assert.True(rules.TrySend(Rover(game), rules.OpenSites.Single()).IsDone);
        Assert.True(rules.TrySend(Drone(game), game.Table<SectorsConfig>().GetById(NearSector)!).IsDone);
        Assert.True(new LanderRules().TryLaunch().IsDone);
    }

    private static void ClaimEverything(GameDriver game)
    {
        var queue = game.QueueOf(Workshop);
        // ToList copies the queue first, because collecting a craft takes it out of the list being
        // walked.
        foreach (var craft in queue.Crafts.ToList())
            queue.Collect(craft);
        Rover(game).localEventDispatcher.Raise(new CollectMissionDropsEvent(collectExtra: true));
        Drone(game).localEventDispatcher.Raise(new ClaimSectorEvent(NearSector));
        // The result is ignored on purpose: in the repeated rounds there is no crew left to
        // receive.
        new LanderRules().TryReceiveAstronauts();
        game.Events.Raise<FinishLanderMissionEvent>();
    }

    private static int[] Holdings(GameDriver game) =>
    [
        .. Stocks.Select(game.Wallet.GetAmount),
        game.CountOf(Ore), game.CountOf(Ice), game.CountOf(Plate),
    ];


    private static ExplorationRoverController Rover(GameDriver game) => game.Rovers.Single();

    private static ExplorationDroneController Drone(GameDriver game) => game.Drones.Single();

    private static int MissionId(GameDriver game) => game.Get<LanderMissionsController>().GetCurrentMissionId();
}
