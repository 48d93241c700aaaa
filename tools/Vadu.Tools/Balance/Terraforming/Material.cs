namespace Vadu.Tools.Balance.Terraforming;

/// <summary>A material, found at some types of site from a phase on, or crafted when it has no such places.</summary>
internal sealed record Material(string Id, Rarity Rarity, int Phase, params string[] Places)
{
    public bool NeedsGreen { get; init; }

    public bool IsCrafted => Places.Length == 0;
}
