/*
 * Checks the rules of stock, analyses, cooldowns and phases on the small game built by
 * ExpeditionGame.Create, without going through screens. TerraformerService changes the stock and
 * lists the active analyses, AnalysisRules tries to complete one or speed it up, and the results
 * are read back from the progression records, the wallet and raised events.
 */
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Meta.ColonyRoad;
using static Vadu.Testing.ExpeditionGame;

namespace Vadu.Game.Tests.Crafting;

public sealed class TerraformerTests
{
    /// <summary>
    /// The cap here is 100. It limits gains but does not cut what is already above it: 120 + 5
    /// stays 120, while 120 - 5 gives 115.
    /// </summary>
    [Theory]
    [InlineData(10, 5, false, 15)]
    [InlineData(95, 10, false, 100)]
    [InlineData(95, 10, true, 105)]
    [InlineData(120, 5, false, 120)]
    [InlineData(120, -5, false, 115)]
    public void MaterialsStopAtTheCapUnlessAllowedPastIt(int held, int delta, bool exceedCap, int stored)
    {
        using var game = new GameDriver(ExpeditionGame.Create());
        game.SetCount(Ore, held);

        game.Get<TerraformerService>().UpdateMaterialAmount(Ore, delta, "", exceedCap);

        Assert.Equal(stored, game.CountOf(Ore));
    }

    /// <summary>
    /// Completing needs ore and uses 2 of the 5. The cooldown then refuses a second try.
    /// </summary>
    [Fact]
    public void AnAnalysisEarnsItsStarsAndItsSlotCoolsDownAcrossARestart()
    {
        using var game = new GameDriver(ExpeditionGame.Create());
        Assert.Equal(Attempt.Refused, new AnalysisRules().TryComplete(Active(game)[0]));
        game.SetCount(Ore, 5);
        var first = Active(game)[0];

        Assert.True(new AnalysisRules().TryComplete(first).IsDone);
        Assert.Equal(Attempt.Refused, new AnalysisRules().TryComplete(first));

        // Only 30 seconds pass with the restart, so the refusal below depends on a cooldown that
        // was saved. After 61 more it has run out, and gems can pay.
        game.NewProcess(TimeSpan.FromSeconds(30));
        Assert.Equal((13, 3), (game.Record<TerraformingProgression>().GetCurrentStars(), game.CountOf(Ore)));
        Assert.Equal(Attempt.Refused, new AnalysisRules().TryCompleteWithGems(Active(game)[0]));

        game.Skip(61);
        Assert.True(new AnalysisRules().TryCompleteWithGems(Active(game)[0]).IsDone);
        Assert.Equal((14, 95), (game.Record<TerraformingProgression>().GetCurrentStars(), game.Gems));
        Assert.Equal("A", Active(game)[0].id);
    }

    /// <summary>
    /// Right away the skip costs 2 gems. An hour later the cooldown is long over, and the price
    /// must be 0, not a negative number that would add gems.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(3600, 0)]
    public void SpeedingUpACooldownNeverPaysThePlayer(int waited, int gems)
    {
        using var game = new GameDriver(ExpeditionGame.Create());
        game.SetCount(Ore, 2);
        new AnalysisRules().TryComplete(Active(game)[0]);
        game.Skip(waited);

        new AnalysisRules().TrySpeedUp(Active(game)[0]);

        Assert.Equal(100 - gems, game.Gems);
        Assert.True(game.Get<TerraformerService>().CheckIfAnalysisIsAvailable("B"));
    }

    /// <summary>
    /// Stars beyond the phase's need are kept: phase 2 opens with 3. The list comparison also fixes
    /// the order, terraformer first and road second.
    /// </summary>
    [Fact]
    public void EnoughStarsRaiseThePhaseAndTheRoadAndCarryOver()
    {
        using var game = new GameDriver(ExpeditionGame.Create());
        var levels = game.Listen<TierUpEvent>();

        new AnalysisRules().TryComplete(Active(game)[1]);

        var record = game.Record<TerraformingProgression>();
        Assert.Equal((2, 3), (record.phase, record.GetStarsInCurrentPhase()));
        Assert.Equal([new("Terraformer", 2, 2, 1), new("ColonyRoad", 1, 1, 0)], levels);
        Assert.Equal(1, game.Record<TiersProgression>().GetTierForMainRoad());
        Assert.Equal("A", Assert.Single(Active(game)).id);
        Assert.Empty(game.Errors);
    }

    private static List<AnalysisInfo> Active(GameDriver game) => game.Get<TerraformerService>().GetActiveAnalysis();
}
