namespace Vadu.Tools.Autoplay;

/// <summary>How far a player goes in spending their cash.</summary>
internal enum Habits
{
    /// <summary>Buys what serves progress best, upgrades and extra copies too, and spends each coin at once.</summary>
    Optimiser,

    /// <summary>
    /// Collects as they go but buys only what the game leads them to: the lander's launches, the drones' scans, the
    /// first copy of each kind of building once it unlocks, and the copies and levels of stores and homes that lift a
    /// cap too low for the lander's next mission. Besides, for each supply that mission still lacks, one copy or level
    /// of a producer of it: the game only asks them to collect or top up, but a player who sees a launch held back
    /// buys one. No other upgrade, and no second copy for its own sake.
    /// </summary>
    Collector,
}
