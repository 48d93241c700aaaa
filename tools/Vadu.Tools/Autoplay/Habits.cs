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

    /// <summary>
    /// Plays as a stranger did in the first hour: collects, builds the first copy of each kind and the copies that the
    /// lander's next mission needs, and flies the missions, like a collector; but buys a building's level only where
    /// the game leads to it by hand: the lander's way to more beds once a crew waits in orbit for them, and the way
    /// to more room that a launch refused for a supply above its store's limit offers, while it offers one.
    /// </summary>
    Newcomer,
}
