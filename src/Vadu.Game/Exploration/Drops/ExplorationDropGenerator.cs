/*
 * Rolls a whole mission in advance as a log of timed entries. Damage is drawn first, because the
 * second at which the rover breaks limits how long it can look for items. Finds are then added up
 * to that limit, each picked by weight and sized by amount, with accuracy scaling both. The log is
 * finally sorted by time and shifted by the travel time. Extra drops are rolled separately and
 * carry no time.
 */
using Vadu.Game.Core.Configuration;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Exploration.Sites;

namespace Vadu.Game.Exploration.Drops;

/// <summary>
/// Draws the outcome of a rover's mission before it leaves: its damage and its finds. The draws come from the game's
/// <see cref="Rng"/> unless another source is handed in.
/// </summary>
public sealed class ExplorationDropGenerator(
    GameConfigService config, SiteOfInterestConfig site, float accuracyStat, bool isTutorial,
    IRandomSource? random = null)
{
    private readonly IRandomSource _random = random ?? Rng.Shared;
    private readonly MaterialsConfig _materials = config.GetConfig<MaterialsConfig>();
    private readonly ExplorationAccuracyConfig _accuracy = config.GetConfig<ExplorationAccuracyConfig>();

    /// <summary>How long the scan of the last generated log lasts.</summary>
    public int MaxScanningSeconds { get; private set; }

    public List<ExplorationDrop> GenerateDrops(int maxScanningSecsByBattery, int travelingSeconds, int durabilityStat)
    {
        List<ExplorationDrop> log = [];
        var secondsSurvived = AddDamage(log, maxScanningSecsByBattery, durabilityStat);
        // AddItems reads this limit, so it must be set before that call.
        MaxScanningSeconds = Math.Min(maxScanningSecsByBattery, secondsSurvived);
        AddItems(log);

        // The sort is stable, so damage stays ahead of a find in the same second. The scan length
        // is read from the last entry before travel is added, and so leaves travel out.
        log = [.. log.OrderBy(entry => entry.time)];
        if (log is [.., var last])
            MaxScanningSeconds = (int)last.time;
        log.ForEach(entry => entry.time += travelingSeconds);
        return log;
    }

    public List<ExplorationDrop> GenerateExtraDrops()
    {
        // Each row rolls for itself, so several rows can win, or none.
        var won = site.adDrops.FindAll(row => row.adProbability >= _random.Range(0, 100));
        return isTutorial ? [] : won.ConvertAll(row => new ExplorationDrop(row.adItem, row.adQuantity));
    }

    /// <summary>Wears the rover down until it breaks or the battery is flat, and returns that second.</summary>
    private int AddDamage(List<ExplorationDrop> log, int batterySeconds, int durability)
    {
        var second = 0;
        while (durability >= 1 && second <= batterySeconds)
        {
            // The floor of 1 moves time on when the damage comes out as 0 and durability does not
            // fall.
            second += Draw(site.secondsToDamage, site.secondsToDamageVariation, atLeast: 1);
            // Capped at what is left, so durability stops at exactly 0: with 5 left, a draw of 8
            // is logged as 5.
            var damage = Math.Min(durability, Draw(site.damage, site.damageVariation, atLeast: 0));
            if (damage < 1)
                continue;

            log.Add(new ExplorationDrop("", damage, second));
            durability -= damage;
        }

        return second;
    }

    private void AddItems(List<ExplorationDrop> log)
    {
        if (site.drops.Count == 0)
            return;

        // With a delay that can only be drawn as 0 the scan would never end.
        var timeAdvances = site.secondsToDrop - site.secondsToDropVariation > 0
            || site.secondsToDrop + site.secondsToDropVariation > 1;
        var second = 0;
        while (timeAdvances && second < MaxScanningSeconds)
        {
            second += Draw(site.secondsToDrop, site.secondsToDropVariation, atLeast: 0);
            // A find drawn past the limit is dropped, and the loop then ends.
            if (second <= MaxScanningSeconds)
                log.Add(GetRandomItem(second));
        }

        // The first mission must not come back empty.
        if (isTutorial)
            log.Add(GetRandomItem(second));
    }

    private ExplorationDrop GetRandomItem(int second)
    {
        var row = PickRow();
        return new ExplorationDrop(row.item, GetDropAmount(row), second);
    }

    /// <summary>
    /// Needs at least one row, which AddItems checks. With weights 2, 3 and 5, a roll of 4 passes
    /// the first row, becomes 2 and lands in the second.
    /// </summary>
    private ExplorationDropConfig PickRow()
    {
        var weights = site.drops.ConvertAll(GetWeight);
        var roll = _random.Range(0f, weights.Sum());
        foreach (var (row, weight) in site.drops.Zip(weights))
        {
            if (roll < weight)
                return row;
            roll -= weight;
        }

        // Reached when all weights are 0, or when float rounding leaves the roll just past the
        // end.
        return site.drops[^1];
    }

    private float GetWeight(ExplorationDropConfig row)
    {
        if (_materials.GetMaterialConfigById(row.item) is { } material)
            return _accuracy.GetRarityWeightMultiplier(material.rarity, accuracyStat) * row.weight;

        Log.Error($"Item with id: {row.item} not on the exploration items list :( ");
        return 0;
    }

    private int GetDropAmount(ExplorationDropConfig row)
    {
        if (_materials.GetMaterialConfigById(row.item) is not { } material)
            return 0;

        var multiplier = _accuracy.GetRarityAmountMultiplier(material.rarity, accuracyStat);
        // Accuracy scales both ends: 2 to 4 with a multiplier of 1.5 draws from 3 to 6. Halves
        // round to the even number, so 4.5 gives 4.
        return (int)MathF.Round(_random.Range(multiplier * row.min, multiplier * row.max));
    }

    private int Draw(int mean, int variation, int atLeast) =>
        _random.Range(Math.Max(atLeast, mean - variation), mean + variation);
}
