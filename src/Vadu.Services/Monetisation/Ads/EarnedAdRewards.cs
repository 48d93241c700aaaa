using Vadu.Services.Data.Cache;

namespace Vadu.Services.Monetisation.Ads;

/// <summary>A reward that a rewarded ad earned, by its funnel, and the placement that asked for it.</summary>
public sealed class EarnedAdReward
{
    public string funnelId = "";
    public string location = "";
}

/// <summary>
/// The rewards that ads have earned and the game has not yet handed over. An ad earns its reward before it closes and
/// the game grants it later, so a run that ends between the two leaves it here for the next start to grant once.
/// </summary>
public sealed class EarnedAdRewards(DataCacheLocal cache)
{
    public const string CacheKey = "ADS_EARNED_REWARDS";

    public IReadOnlyList<EarnedAdReward> All => Read();

    /// <summary>Keeps one entry a funnel, however often its reward is reported.</summary>
    public void Keep(string funnelId, string location)
    {
        var rewards = Read();
        if (rewards.Exists(reward => reward.funnelId == funnelId))
            return;

        rewards.Add(new EarnedAdReward { funnelId = funnelId, location = location });
        cache.SetObject(CacheKey, rewards);
    }

    /// <summary>To be called once the reward is in the save, in the same frame.</summary>
    public void Forget(string funnelId)
    {
        var rewards = Read();
        if (rewards.RemoveAll(reward => reward.funnelId == funnelId) > 0)
            cache.SetObject(CacheKey, rewards);
    }

    // A copy, for the cache hands out the list it keeps parsed.
    private List<EarnedAdReward> Read() => [.. cache.GetObject<List<EarnedAdReward>>(CacheKey, []) ?? []];
}
