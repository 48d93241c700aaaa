namespace Vadu.Game.Exploration.Drops;

/// <summary>An entry of a mission log: materials found or, without an item, durability lost.</summary>
public sealed class ExplorationDrop(string itemId, int amount, float time = 0)
{
    public string itemId = itemId;
    public int amount = amount;

    /// <summary>Seconds from the start of the mission, travel included.</summary>
    public float time = time;

    public ExplorationDrop() : this("", 0)
    {
    }

    public bool IsDamage => string.IsNullOrEmpty(itemId);
}
