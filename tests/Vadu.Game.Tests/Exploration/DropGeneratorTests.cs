/*
 * Pins down what ExplorationDropGenerator puts in a rover's log: timed damage, timed finds and
 * extra drops won from ads. Damage is worked out against the battery and the rover's durability
 * and settles how long the scan lasts, and finds are then laid within it. Where chance matters,
 * ScriptedDraws replaces the random source and fails the test if the generator asks for a number
 * outside the expected range or for one too many. The accuracy table that scales amounts and
 * weights is tested apart from the generator.
 */
using Vadu.Game.Core.Configuration;
using Vadu.Game.Exploration.Drops;
using Vadu.Game.Exploration.Sites;
using static Vadu.Testing.ExpeditionGame;

namespace Vadu.Game.Tests.Exploration;

public sealed class DropGeneratorTests
{
    private const int Travel = 30;

    /// <summary>
    /// With 2 damage each 20 seconds, durability 4 runs out at 40, leaving finds at 10, 20, 30 and
    /// 40. A battery of 35 lets the hit at 40 stretch the scan, yet the find at 40 is past the
    /// battery and is left out. Durability 0 ends the scan at once, though the tutorial still gets
    /// one find.
    /// </summary>
    [Theory]
    [InlineData(100, 4, 10, false, 40, 4)]
    [InlineData(35, 10, 10, false, 40, 3)]
    [InlineData(100, 0, 10, false, 0, 0)]
    [InlineData(100, 0, 10, true, 0, 1)]
    [InlineData(-5, 4, 10, false, -5, 0)]
    [InlineData(100, 4, 0, false, 40, 0)]
    public void TheScanEndsWithTheRoverOrItsBattery(
        int battery, int durability, int secondsToDrop, bool tutorial, int scan, int finds)
    {
        using var game = new GameDriver(ExpeditionGame.Create());
        var site = Site(game);
        (site.damage, site.secondsToDamage) = (2, 20);
        (site.secondsToDrop, site.secondsToDropVariation) = (secondsToDrop, secondsToDrop == 0 ? 1 : 0);
        var generator = new ExplorationDropGenerator(game.Get<GameConfigService>(), site, 0, tutorial);

        var log = generator.GenerateDrops(battery, Travel, durability);

        Assert.Equal((scan, finds), (generator.MaxScanningSeconds, log.Count(drop => !drop.IsDamage)));
        // OrderBy is stable, so equality means the log is already in time order, with ties left as
        // they were.
        Assert.Equal(log.OrderBy(drop => drop.time), log);
        // Times include the journey out. For a battery of -5 the range is 30 to 25, which no entry
        // can meet, so the log has to be empty.
        Assert.All(log, drop => Assert.InRange(drop.time, Travel, Travel + scan));
        Assert.Equal(tutorial ? 0 : 1, generator.GenerateExtraDrops().Count);
    }

    [Fact]
    public void DamageDrawnPastTheBatteryStretchesTheScanAndAFindOnItsLastSecondIsKept()
    {
        using var game = new GameDriver(ExpeditionGame.Create());
        var site = Site(game);
        (site.secondsToDamage, site.secondsToDamageVariation, site.damage, site.damageVariation) = (10, 5, 2, 1);
        (site.secondsToDrop, site.secondsToDropVariation) = (11, 11);
        site.drops = [new ExplorationDropConfig { item = Ice, weight = 1, min = 1, max = 3 }];
        // The ints are 8 and 1 for the first hit, 14 and 2 for the second at 8 + 14 = 22, then 11
        // and 9 for finds at 11 and 20. The floats come in pairs, one to pick the item and one for
        // its amount: 2.5 and 1.5 both round to 2.
        var draws = new ScriptedDraws(ints: [8, 1, 14, 2, 11, 9], floats: [0.5f, 2.5f, 0.5f, 1.5f]);
        var generator = new ExplorationDropGenerator(game.Get<GameConfigService>(), site, 0, false, draws);

        var log = generator.GenerateDrops(maxScanningSecsByBattery: 20, travelingSeconds: 0, durabilityStat: 5);

        // Amounts round halves to the even neighbour.
        Assert.Equal(
            [("", 1, 8f), (Ice, 2, 11f), (Ice, 2, 20f), ("", 2, 22f)],
            log.Select(drop => (drop.itemId, drop.amount, drop.time)));
        // The second hit, at 22, is drawn before the battery's 20 seconds are up, so the scan
        // lasts until it.
        Assert.Equal(22, generator.MaxScanningSeconds);
        // Nothing left over shows that drawing stopped once the times reached the limit; one more
        // draw would have thrown on the empty queue.
        Assert.Empty(draws.Left);
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(31, 0)]
    public void AnAdRowIsWonWhenItsChanceReachesTheDraw(int draw, int won)
    {
        using var game = new GameDriver(ExpeditionGame.Create());
        var site = Site(game);
        site.adDrops = [new ExplorationAdDrops { adItem = Ice, adQuantity = 2, adProbability = 30 }];

        var generator = new ExplorationDropGenerator(
            game.Get<GameConfigService>(), site, 0, false, new ScriptedDraws(ints: [draw], floats: []));

        // The count is of rows won, so a quantity of 2 still counts as 1.
        Assert.Equal(won, generator.GenerateExtraDrops().Count);
    }

    [Fact]
    public void FindsFollowTheirWeights()
    {
        using var game = new GameDriver(ExpeditionGame.Create());
        var site = Site(game);
        site.secondsToDrop = 1;
        site.drops.Add(new ExplorationDropConfig { item = Ice, weight = 3, min = 1, max = 1 });

        var log = new ExplorationDropGenerator(game.Get<GameConfigService>(), site, 0, false).GenerateDrops(2000, 0, 1);

        // One find a second for 2000 seconds, three quarters of them ice, centres on 1500; the
        // margin of 100 is about five standard deviations, so real randomness hardly ever fails
        // it.
        Assert.InRange(log.Count(drop => drop.itemId == Ice), 1400, 1600);
    }

    /// <summary>
    /// Weights step: 20 takes the 2 of the row at 50, and 55 takes the 4 of the row at 100. Amounts
    /// can fall between the rows' figures, as 2.1 does. At 100 both multipliers are 1, not the last
    /// row's 4.
    /// </summary>
    [Theory]
    [InlineData(20, 2, 2)]
    [InlineData(55, 2.1f, 4)]
    [InlineData(100, 1, 1)]
    public void AccuracyScalesAmountsAndWeights(float accuracy, float amount, float weight)
    {
        var table = new ExplorationAccuracyConfig { explorationAccuracy = [Row(10, 1), Row(50, 2), Row(100, 4)] };

        Assert.Equal(amount, table.GetRarityAmountMultiplier("rare", accuracy), 0.0001f);
        Assert.Equal(weight, table.GetRarityWeightMultiplier("rare", accuracy));
        // A type with no modifier in the rows is left unscaled.
        Assert.Equal(1, table.GetRarityWeightMultiplier("common", accuracy));

        static ExplorationAccuracy Row(int value, float rare) => new()
        {
            value = value,
            amountModifiers = [new() { type = "rare", amount = rare }],
            weightModifiers = [new() { type = "rare", amount = rare }],
        };
    }

    private static SiteOfInterestConfig Site(GameDriver game) => game.Table<SitesOfInterestConfig>().sitesOfInterest[0];
}

/// <summary>Hands out the draws that a test wrote down, in order; an empty range takes none.</summary>
internal sealed class ScriptedDraws(int[] ints, float[] floats) : IRandomSource
{
    private readonly Queue<int> _ints = new(ints);
    private readonly Queue<float> _floats = new(floats);

    public IEnumerable<object> Left => [.. _ints.Cast<object>(), .. _floats.Cast<object>()];

    public int Range(int min, int max)
    {
        // An empty range returns its minimum without using up a scripted number, so fixed settings
        // need no entry in the script.
        if (max <= min)
            return min;
        var draw = _ints.Dequeue();
        // The upper end is exclusive for ints and inclusive for floats, as the other overload
        // checks.
        Assert.InRange(draw, min, max - 1);
        return draw;
    }

    public float Range(float min, float max)
    {
        var draw = _floats.Dequeue();
        Assert.InRange(draw, min, max);
        return draw;
    }
}
