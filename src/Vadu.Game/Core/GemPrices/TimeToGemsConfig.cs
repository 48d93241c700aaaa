using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Core.GemPrices;

/// <summary>What time costs in gems. A whole duration is priced at the rate of the one row it falls in.</summary>
public sealed class TimeToGemsConfig : AConfig
{
    public List<TimeToGemsData> tiers = [];

    public override string Name => "TimeToGemsConfig";

    /// <summary>Never negative: a timer that has already ended is free.</summary>
    public int GetTimeGemsCost(double minutes) =>
        Math.Max(0, (int)MathF.Ceiling(GetGemsValueByTier(minutes) * (float)minutes));

    public float GetGemsValueByTier(double minutes)
    {
        foreach (var tier in tiers)
        {
            if (minutes < tier.tierMinutes)
                return tier.gemsCostPerMinute;
        }

        return tiers.Count > 0 ? tiers[^1].gemsCostPerMinute : 0;
    }
}
