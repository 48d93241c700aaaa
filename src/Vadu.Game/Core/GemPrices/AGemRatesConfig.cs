using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Core.GemPrices;

/// <summary>A table of gem prices that depend on the size of the colony's cap.</summary>
public abstract class AGemRatesConfig : AConfig
{
    public List<ResourcesToGemsData> tiers = [];

    /// <summary>The last row that the cap reaches, or else the first; null only when the table is empty.</summary>
    public ResourcesToGemsData? GetTier(int cap) =>
        tiers.Where(tier => tier.tierId >= 1).TakeWhile(tier => tier.tierCap <= cap).LastOrDefault()
        ?? tiers.FirstOrDefault();
}
