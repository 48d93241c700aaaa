/*
 * Decides when a subscription reward is due and records each claim. ClaimSubscriptionReward asks
 * CanClaimSubscriptionReward, which first checks the count for the current period and then the
 * time since the last reward. The count, the expiry it belongs to and the last reward date are
 * kept together in manager.PersistantData.
 */
namespace Vadu.Services.Monetisation.Purchases.Subscriptions;

// A running subscription pays one reward per interval, and at most as many as fit into its period.
public sealed partial class IAPSubscriptions
{
    /// <summary>
    /// Without a subscription the answer is MaxValue, which can never pass the test for zero in
    /// CanClaimSubscriptionReward.
    /// </summary>
    public TimeSpan GetTimeUntilNextSubscriptionReward(string productId, TimeSpan rewardInterval) =>
        IsSubscribed(productId)
            ? NotNegative(Rewards(productId).LastRewardDate + rewardInterval - Time.UtcNow)
            : TimeSpan.MaxValue;

    public bool HasClaimedAllSubscriptionRewards(string productId, TimeSpan rewardInterval)
    {
        var (start, end) = (PurchasedAt(productId), ExpiresAt(productId));
        if (start == DateTime.MinValue || end == DateTime.MinValue)
            return true;

        var rewards = Rewards(productId);
        // A changed expiry means a new period: the count restarts at 0, but the last reward date
        // stays, so a renewal does not shorten the wait.
        var renewed = rewards.ClaimedRewardsExpirationDate != end;
        if (renewed)
            manager.PersistantData.SetSubscriptionRewardState(productId, 0, end, rewards.LastRewardDate);
        // Only whole intervals count: a period of 7.5 days with a daily reward allows 7.
        return Rewards(productId).claimedRewardsCount >= Math.Truncate((end - start) / rewardInterval);
    }

    public bool CanClaimSubscriptionReward(string productId, TimeSpan rewardInterval) =>
        !HasClaimedAllSubscriptionRewards(productId, rewardInterval)
        && GetTimeUntilNextSubscriptionReward(productId, rewardInterval) == TimeSpan.Zero;

    public bool ClaimSubscriptionReward(string productId, TimeSpan rewardInterval)
    {
        if (!CanClaimSubscriptionReward(productId, rewardInterval))
            return false;

        // Daily rewards fall due at midnight UTC, not a day after the claim.
        var claimedAt = rewardInterval == TimeSpan.FromDays(1) ? Time.UtcNow.Date : Time.UtcNow;
        // The expiry read here is current, because the check above has already stored a renewed
        // one.
        var rewards = Rewards(productId);
        manager.PersistantData.SetSubscriptionRewardState(
            productId, rewards.claimedRewardsCount + 1, rewards.ClaimedRewardsExpirationDate, claimedAt);
        return true;
    }

    private SubscriptionRewardState Rewards(string productId) =>
        manager.PersistantData.GetSubscriptionRewardsState(productId);
}
