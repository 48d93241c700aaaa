namespace Vadu.Game.Crafting.Materials;

/// <summary>One rarity tier: its look, its base storage cap and the cash that a unit above the cap is worth.</summary>
public sealed class ExplorationItemRarity
{
    public string id = "";
    public string name = "";
    public string color = "";
    public string asset = "";
    public int initialCap;
    public int excessMultiplier;
}
