namespace Vadu.Tools.Balance;

/// <summary>The pace of the whole game, by terraforming phase. The tables price things as shares of these.</summary>
internal static class Curves
{
    /// <summary>The last phase with analyses. Completing it makes the planet 100 % green.</summary>
    public const int LastPhase = 99;

    public const int Minute = 60;
    public const int Hour = 60 * Minute;

    /// <summary>The cash cap that the lander's missions have earned.</summary>
    public static readonly Curve Cash = new(
        (1, 1600), (2, 2400), (3, 3600), (5, 7500), (10, 25_000), (20, 90_000), (40, 380_000), (70, 1_300_000),
        (100, 3_000_000));

    /// <summary>
    /// How far the cap of the first phases stands above what things cost there, so that a colony whose player reads,
    /// looks around and collects does not sit at a full cap while its income goes to waste.
    /// </summary>
    public static readonly Curve CashHeadroom = new((1, 2.6), (2, 2.1), (3, 1.6), (5, 1));

    /// <summary>
    /// The minutes that the colony's income takes to fill the cap without its headroom. Early on it is a wait of some
    /// minutes between launches, so that a player who buys only what the game leads them to is seldom at the cap.
    /// </summary>
    public static readonly Curve MinutesToFillCash =
        new((1, 6), (3, 8), (5, 11), (10, 20), (20, 45), (40, 90), (100, 180));

    /// <summary>What a lander launch takes of each resource.</summary>
    public static readonly Curve Supplies =
        new((1, 120), (3, 260), (5, 500), (10, 1400), (20, 4200), (45, 13_000), (100, 34_000));

    public static readonly Curve Population =
        new((2, 13), (5, 19), (8, 25), (12, 32), (20, 44), (30, 60), (50, 88), (70, 108), (98, 135));

    /// <summary>The seconds that a building takes to put up.</summary>
    public static readonly Curve BuildSeconds = new(
        (1, 15), (2, 40), (3, 75), (5, 4 * Minute), (10, 15 * Minute), (20, Hour), (40, 3 * Hour), (100, 10 * Hour));

    public static readonly Curve FlightSeconds = new(
        (2, 3 * Minute), (5, 10 * Minute), (10, 45 * Minute), (20, 2 * Hour), (50, 6 * Hour), (100, 11 * Hour));

    /// <summary>The seconds that a rover searches a site which is meant for the phase.</summary>
    public static readonly Curve SearchSeconds = new(
        (1, 40), (3, 90), (5, 3 * Minute), (10, 10 * Minute), (20, 30 * Minute), (40, 75 * Minute), (84, 3 * Hour));

    /// <summary>How often a rover finds something in that time.</summary>
    public static readonly Curve Finds = new((1, 4), (5, 6), (10, 8), (40, 11), (84, 14));

    /// <summary>How many units of a common material one find holds.</summary>
    public static readonly Curve Haul = new((1, 2), (10, 2.6), (40, 3.5), (84, 4.5));

    /// <summary>The damage that a whole search of a hard site does.</summary>
    public static readonly Curve Wear = new((1, 20), (9, 50), (24, 110), (45, 190), (84, 320));

    /// <summary>The seconds that a new Sparrow would need to map a sector.</summary>
    public static readonly Curve ScanSeconds =
        new((3, 90), (6, 6 * Minute), (10, 20 * Minute), (20, 3 * Hour), (45, 14 * Hour), (84, 36 * Hour));

    /// <summary>How many units of a common material an analysis asks for.</summary>
    public static readonly Curve Appetite = new((1, 4), (3, 8), (5, 14), (10, 22), (30, 45), (100, 95));

    /// <summary>The rest of the easiest analysis slot; the others rest a multiple of it.</summary>
    public static readonly Curve CooldownSeconds =
        new((1, 10), (3, 45), (5, 2 * Minute), (10, 4 * Minute), (30, 6 * Minute));

    public static readonly Curve StarsNeeded = new((1, 5), (2, 9), (3, 11), (5, 12), (15, 14), (50, 20), (100, 30));
}
