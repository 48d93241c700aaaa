/*
 * Works out a mission's travel and scan times, lets the game's drop generator draw the result, and
 * words the drops as totals followed by a timeline.
 */
using Vadu.Game.Core.Configuration;
using Vadu.Game.Exploration.Drops;
using Vadu.Game.Exploration.Sites;

namespace Vadu.Game.DevTools.Drops;

/// <summary>Draws one rover mission without sending it, and words what it would bring home.</summary>
public static class DropReport
{
    private const string Damage = "Damage";

    public static List<ExplorationDrop> Simulate(
        GameConfigService config, SiteOfInterestConfig site, int durability, int speed, int battery, int accuracy)
    {
        var drainPerSecond = 1 / config.GetConfig<BasicInfo>().batteryToSeconds;
        // A speed of 0 counts as 1 to avoid dividing by zero.
        var travelSeconds = (int)(site.distance / Math.Max(speed, 1));
        // The battery left after travel sets the scan time. If one battery unit lasts 10 seconds,
        // a battery of 20 with 50 seconds of travel leaves 15 units, or 150 seconds.
        var scanSeconds = (int)MathF.Round((battery - drainPerSecond * travelSeconds) / drainPerSecond);
        return new ExplorationDropGenerator(config, site, accuracy, isTutorial: false)
            .GenerateDrops(scanSeconds, travelSeconds, durability);
    }

    public static List<string> Lines(IReadOnlyList<ExplorationDrop> drops) =>
    [
        "SUMMARY",
        .. drops.GroupBy(KeyOf).Select(group => $"{group.Key} x{group.Sum(drop => drop.amount)}"),
        "",
        "DROPS",
        .. drops.Select(drop => $"[{drop.time}] -> {KeyOf(drop)} x{drop.amount}"),
        "END",
    ];

    /// <summary>
    /// Damage drops share one key, so the summary adds them up in a single line.
    /// </summary>
    private static string KeyOf(ExplorationDrop drop) => drop.IsDamage ? Damage : drop.itemId;
}
