/*
 * Gives the colony tests extensions of GameDriver that find or buy a building and read the wallet,
 * and a fixture to start from. QuietGame only prepares data, so its result has to be passed to a
 * new GameDriver before the others can be used.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration.Lander;

namespace Vadu.Game.Tests.Colony;

/// <summary>The moves that the colony's tests share.</summary>
internal static class ColonyPlay
{
    public static BuildingController Building(this GameDriver game, int id) =>
        Assert.IsType<BuildingController>(game.Buildings.GetBuildingControllerById(id));

    public static BuildingController Buy(this GameDriver game, string kind)
    {
        Assert.True(new BuildingShopRules().Buy(kind).IsDone);
        // Relies on the shop adding the new controller at the end of the list.
        return game.Buildings.instantiatedBuildings[^1];
    }

    public static int Energy(this GameDriver game) => game.Wallet.GetAmount(EResourceType.energy);

    public static int Food(this GameDriver game) => game.Wallet.GetAmount(EResourceType.food);

    /// <summary>The small game without income, so that every change of cash is the test's own.</summary>
    public static GameFixture QuietGame(params string[] standing)
    {
        var fixture = SmallGame.Create();
        fixture.Table<LanderMissionInfo>().landerMissions[0].cashProduction = 0;
        // Tiles 1, 5, 9 and so on; the first two lie on opposite sides of the central tile.
        foreach (var (index, kind) in standing.Index())
            fixture.Place(kind, tileId: 1 + 4 * index);
        return fixture;
    }
}
