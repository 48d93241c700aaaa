using Vadu.Engine.Serialization;

namespace Vadu.Services.Monetisation.Purchases.Subscriptions;

/// <summary>How many periodic rewards were claimed in one subscription period, and when the last one was.</summary>
public struct SubscriptionRewardState(int count, DateTime periodExpiration, DateTime lastRewardDate)
{
    public static readonly SubscriptionRewardState InvalidSubscriptionRewardState = new();

    public int claimedRewardsCount = count;
    [Stored] private long claimedRewardsExpirationBinary = periodExpiration.ToBinary();
    [Stored] private long lastRewardDateBinary = lastRewardDate.ToBinary();

    /// <summary>The end of the period that the count belongs to.</summary>
    public readonly DateTime ClaimedRewardsExpirationDate => DateTime.FromBinary(claimedRewardsExpirationBinary);
    public readonly DateTime LastRewardDate => DateTime.FromBinary(lastRewardDateBinary);
}
