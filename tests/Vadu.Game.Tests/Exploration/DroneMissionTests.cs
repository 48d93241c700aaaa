/*
 * Follows a drone from its sending, through travel and scan, to the claim of its sector. The tests
 * share one timetable for the near sector: 30 seconds out, 150 of scanning and 30 back, 210 in
 * all. A finished scan leaves the sector pending, and the neighbours open once ClaimSectorEvent is
 * raised. Start supplies a game with one drone hangar, while Send goes through ExplorationRules
 * and returns the Attempt that the tests inspect.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Colony.Upgrades;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Exploration.Vehicles;
using Vadu.Services.Foundation.Events;
using static Vadu.Testing.ExpeditionGame;

namespace Vadu.Game.Tests.Exploration;

public sealed class DroneMissionTests
{
    [Fact]
    public void AScanEndsWhileTheGameIsClosedAndItsClaimOpensTheNeighbours()
    {
        using var game = Start();
        Assert.True(Send(game, NearSector).IsDone);
        // The drone is already out, so this second request must neither restart the flight nor
        // charge energy again.
        Drone(game).localEventDispatcher.Raise<SendDroneEvent>();
        Assert.Equal((210, 460), (Drone(game).GetMissionSeconds(), game.Wallet.GetAmount(EResourceType.energy)));

        // At 170 seconds the scan, which ends at 30 + 150 = 180, is still running; the next 15
        // seconds carry the drone past that point and onto its way home.
        game.NewProcess(TimeSpan.FromSeconds(170));
        Assert.Empty(game.Record<SectorsProgression>().pendingToClaimSectors);
        game.NewProcess(TimeSpan.FromSeconds(15));
        Assert.Equal(DroneProgression.EMissionState.ComingBack, Drone(game).droneProgression.missionState);

        var ended = game.Listen<MissionEndedEvent>();
        // This brings the total to 215 seconds, past the 210 of the mission, so the end is
        // reported while the game runs.
        game.Skip(30);
        var sectors = game.Record<SectorsProgression>();
        Assert.Equal([new(0, "drone", "sector_23", "drone_0", "battery")], ended);
        Assert.Equal([NearSector], sectors.pendingToClaimSectors);
        // Sector 22 lies beside the scanned one and stays locked while the claim is pending.
        Assert.True(sectors.IsSectorLocked(22));

        Drone(game).localEventDispatcher.Raise(new ClaimSectorEvent(NearSector));
        Assert.False(sectors.IsSectorLocked(22));
        Assert.Equal(Attempt.Refused, Send(game, NearSector));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ADroneNeedsReachSuppliesAndASectorOfItsOwn()
    {
        using var game = Start();
        // A second hangar of the same kind gives a second drone, which the last lines of the test
        // use.
        game.Grant(DroneHangar);
        Assert.Equal(Attempt.Refused, Send(game, FarSector));

        game.SetAmount(EResourceType.energy, 39);
        // Missing names the whole price of 40, not the 1 that is lacking.
        Assert.Equal([new(EResourceType.energy, 40)], Send(game, NearSector).Missing);

        game.SetAmount(EResourceType.energy, 100);
        Assert.True(Send(game, NearSector).IsDone);
        // After the first flight 60 energy is left, enough for another 40, so the refusal comes
        // from the sector being taken.
        Assert.Equal(Attempt.Refused, Send(game, NearSector, drone: 1));
        Assert.Equal((1, 1), (Drone(game, 1).droneProgression.id, Drone(game, 1).droneProgression.prevDuplicates));
    }

    [Fact]
    public void ASpeedUpBringsTheDroneHomeWithItsScan()
    {
        using var game = Start();
        var ended = game.Listen<MissionEndedEvent>();
        Send(game, NearSector);

        Drone(game).localEventDispatcher.Raise<SpeedUpDroneEvent>();

        Assert.Equal((96, true), (game.Gems, Drone(game).IsReadyToSend));
        Assert.True(game.Record<SectorsProgression>().IsSectorPendingToClaim(NearSector));
        // A speed-up skips the ended event, although the scan still counts as pending.
        Assert.Empty(ended);
    }

    // Motors that double both speeds, fitted while the drone is out: it still flies and scans as it was sent to.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADroneThatIsOutKeepsTheFlightItWasSentOnWhenItsPadIsUpgraded(bool restart)
    {
        var fixture = ExpeditionGame.Create();
        // The upgrade is added to the table before the driver is built on the fixture, so the game
        // starts with it.
        fixture.Table<BuildingsConfig>().GetBuildingModelById(DroneHangar)!.buildingUpgrades.Add(new()
        {
            upgradeNameId = "Motors",
            upgradelevels =
            [
                new()
                {
                    cost = 10,
                    statsUpgrades =
                    [
                        new() { statToImprove = "TravelSpeed", amount = 4 },
                        new() { statToImprove = "ScanSpeed", amount = 2 },
                    ],
                },
            ],
        });
        using var game = new GameDriver(fixture);
        game.Grant(DroneHangar);
        Assert.True(Send(game, NearSector).IsDone);
        game.SetAmount(EResourceType.cash, 1000);
        var pad = game.Get<BuildingsManager>().GetBuildingControllerById(Drone(game).HangarId)!;
        Assert.True(new UpgradeRules(pad).Start("Motors").IsDone);

        // Both ways of coming back to the drone are tried: loading it from the save, and opening
        // the map in the same process.
        if (restart)
            game.NewProcess();
        else
            game.Get<EventDispatcher>().Raise<MapSceneOpenedEvent>();

        var drone = Drone(game);
        // The stat itself has gone from 4 to 8, so the unchanged times below come from the flight
        // and not from a missing upgrade.
        Assert.Equal(8, drone.TravelSpeedStat);
        Assert.Equal((210, 150f), (drone.GetMissionSeconds(), drone.GetScanningSeconds()));
        // One second short of the scan's end at 180. With doubled speeds the whole trip would take
        // 105 seconds and the sector would already be pending.
        game.Skip(179);
        Assert.Empty(game.Record<SectorsProgression>().pendingToClaimSectors);
        // Now at 208 of 210 seconds; the last skip lands exactly on the end.
        game.Skip(29);
        Assert.True(drone.IsOnMission);
        game.Skip(2);
        Assert.True(drone.IsReadyToSend);
        Assert.Equal([NearSector], game.Record<SectorsProgression>().pendingToClaimSectors);
    }

    private static GameDriver Start()
    {
        var game = new GameDriver(ExpeditionGame.Create());
        game.Grant(DroneHangar);
        return game;
    }

    private static ExplorationDroneController Drone(GameDriver game, int index = 0) =>
        game.Get<ExplorationManager>().dronesControllers[index];

    private static Attempt Send(GameDriver game, int sector, int drone = 0) =>
        new ExplorationRules().TrySend(Drone(game, drone), game.Table<SectorsConfig>().GetById(sector)!);
}
