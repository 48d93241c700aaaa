namespace Vadu.Game.Crafting.Terraforming;

/// <summary>One terraforming phase: the stars that complete it and the cooldown of each analysis slot.</summary>
public sealed class TerraformingLevelData
{
    public int terraformingPhase;
    public List<int> cooldownSeconds = [];
    public int starsNeeded;
}
