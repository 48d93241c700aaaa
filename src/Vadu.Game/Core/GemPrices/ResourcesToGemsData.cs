namespace Vadu.Game.Core.GemPrices;

/// <summary>The price steps for colonies whose cap is at least <see cref="tierCap"/>.</summary>
public sealed class ResourcesToGemsData
{
    public int tierId;
    public int tierCap;
    public List<ResourceCostData> costs = [];

    /// <summary>The units per gem for a purchase of the given percentage of the cap.</summary>
    public float GetRate(float share)
    {
        var reached = 0;
        while (reached < costs.Count && share >= costs[reached].Percentage)
            reached++;

        return costs[Math.Max(0, reached - 1)].ResourcesPerGemCost;
    }
}
