namespace Vadu.Game.Shop.Offers.ForYou;

/// <summary>The saved state of one for-you offer.</summary>
public sealed class ForYouOfferProgression
{
    public const long NeverActivated = -1;

    /// <summary>The discard level of an offer that ran out, or whose director is already hired.</summary>
    public const int LastChance = 1;

    /// <summary>The discard level of an offer whose last chance has passed.</summary>
    public const int Gone = 2;

    public int offerId;
    public List<RewardConfig> rewards = [];
    public long startTimestamp = NeverActivated;
    public bool active;
    public bool purchased;

    /// <summary>The discard level, which only ever rises.</summary>
    public int discarded;

    public int backgroundId;

    public bool WasActivated => startTimestamp != NeverActivated;

    /// <summary>Neither bought nor discarded.</summary>
    public bool IsSellable => !purchased && discarded == 0;

    public void AddOfferRewards(IEnumerable<RewardConfig> newRewards) =>
        rewards = [.. newRewards.Select(reward => reward.WithAmount(reward.amount))];
}
