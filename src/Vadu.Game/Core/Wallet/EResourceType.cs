namespace Vadu.Game.Core.Wallet;

/// <summary>The kinds of things the wallet holds. The names double as text ids in the game data.</summary>
public enum EResourceType
{
    cash = 0,
    energy = 1,
    food = 2,
    oxygen = 3,
    water = 4,

    /// <summary>Room for colonists.</summary>
    capacity = 5,

    /// <summary>Gems.</summary>
    hardcurrency = 6,

    /// <summary>Happiness.</summary>
    entertainment = 7,

    None = 1000,
}
