namespace Vadu.Game.Crafting.Materials;

/// <summary>The ids of the rarities that look different from the common one.</summary>
public static class Rarity
{
    public const string Rare = "rare";
    public const string Extraordinary = "extraordinary";
}
