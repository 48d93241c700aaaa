using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration;
using Vadu.Game.Exploration.Drones;
using Vadu.Game.Exploration.Sectors;
using Vadu.Game.Exploration.Vehicles;
using static Vadu.Testing.ExpeditionGame;

namespace Vadu.Game.Tests.Exploration;

public sealed class DroneMissionTests
{
    [Fact]
    public void AScanEndsWhileTheGameIsClosedAndItsClaimOpensTheNeighbours()
    {
        using var game = Start();
        Assert.True(Send(game, NearSector).IsDone);
        Drone(game).localEventDispatcher.Raise<SendDroneEvent>();
        Assert.Equal((210, 460), (Drone(game).GetMissionSeconds(), game.Wallet.GetAmount(EResourceType.energy)));

        game.NewProcess(TimeSpan.FromSeconds(170));
        Assert.Empty(game.Record<SectorsProgression>().pendingToClaimSectors);
        game.NewProcess(TimeSpan.FromSeconds(15));
        Assert.Equal(DroneProgression.EMissionState.ComingBack, Drone(game).droneProgression.missionState);

        var ended = game.Listen<MissionEndedEvent>();
        game.Skip(30);
        var sectors = game.Record<SectorsProgression>();
        Assert.Equal([new(0, "drone", "sector_23", "drone_0", "battery")], ended);
        Assert.Equal([NearSector], sectors.pendingToClaimSectors);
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
        game.Grant(DroneHangar);
        Assert.Equal(Attempt.Refused, Send(game, FarSector));

        game.SetAmount(EResourceType.energy, 39);
        Assert.Equal([new(EResourceType.energy, 40)], Send(game, NearSector).Missing);

        game.SetAmount(EResourceType.energy, 100);
        Assert.True(Send(game, NearSector).IsDone);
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
        Assert.Empty(ended);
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
