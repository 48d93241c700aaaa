/*
 * Opens the game on each saved colony with the clock moved back 1000 days, then checks that it
 * loads without errors and that its saved times fit that clock. The driver is made unstarted
 * because the clock and the save must both be in place before Start.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Tutorials;

namespace Vadu.Game.Tests.DataCheck;

/// <summary>The saved colonies still load on the shipped game data, whatever the date.</summary>
public sealed class StageTests
{
    [Theory]
    [InlineData(Stage.Start, 1, 1)]
    [InlineData(Stage.Early, 4, 10)]
    [InlineData(Stage.Mid, 40, 42)]
    [InlineData(Stage.Full, 100, 100)]
    public void AStageOpensAsIfJustClosed(Stage stage, int lowestPhase, int highestPhase)
    {
        using var game = new GameDriver(start: false);
        game.Clock.Shift(TimeSpan.FromDays(-1000));
        SavedColony.Install(stage);

        game.Start();

        var now = game.Get<ITimeService>().TimestampSeconds;
        Assert.Empty(game.Errors);
        Assert.Empty(game.Get<GameProgressionService>().UnreadableRecords);
        Assert.True(game.Get<GameTutorialService>().IsInitialTutorialCompleted());
        Assert.InRange(game.Record<TerraformingProgression>().phase, lowestPhase, highestPhase);
        // The save has to be dated by the shifted clock: a real timestamp would lie about 1000
        // days after now and break the upper bound.
        Assert.InRange(game.Record<CurrencyProgression>().lastCashGeneratedTimestamp, now - 15, now);
        Assert.All(game.Record<BuildingsProgression>().buildingInstances,
            building => Assert.InRange(building.lastCollectedTime, 0, now));
    }
}
