/*
 * Stores the current pack, its offers and a pool of unique rewards that later offers should not
 * repeat. ChangeActivePack starts a pack, AddNewOffer fills it, RecordPurchase marks sales and
 * FinalizePack clears the pack and its offers. The pool outlives the pack, and its entries leave
 * one by one through RemoveFromPool.
 */
using Vadu.Game.Core.Saving;

namespace Vadu.Game.Shop.Offers.Special;

/// <summary>The pack of special offers on sale, and the buildings and directors that recent packs carried.</summary>
public sealed class ShopSpecialOffersProgression : APlayerProgression
{
    /// <summary>
    /// Null once a pack is finalized, but an empty record after a reset, so readers must handle
    /// both.
    /// </summary>
    public SpecialOffersPackagesProgression? activePack;
    public List<SpecialOfferProgression> activeOffers = [];
    public List<ItemWithTimerProgression> uniqueRewardsAlreadyGiven = [];

    public override string SaveName => "ShopSpecialOffersProgression";

    public override void ResetData()
    {
        activePack = new();
        activeOffers.Clear();
        uniqueRewardsAlreadyGiven.Clear();
    }

    public void ChangeActivePack(int newPackId, long start)
    {
        // Replaces the pack alone; offers of the former pack stay until FinalizePack clears them.
        activePack = new() { layoutId = newPackId, startTimestamp = start };
        Save();
    }

    public void FinalizePack()
    {
        activePack = null;
        activeOffers.Clear();
        Save();
    }

    public void AddNewOffer(int offerId, int packId, EShopItemSizeType size, long start, ShopCostModel cost,
        int discount, List<RewardConfig> rewards)
    {
        activeOffers.Add(new()
        {
            offerId = offerId,
            layoutId = packId,
            offerSize = size,
            startTimestamp = start,
            cost = cost,
            discount = discount,
            rewards = rewards,
        });
        Save();
    }

    /// <summary>Takes offers off sale for good, before their time.</summary>
    public void WithdrawOffers(Predicate<SpecialOfferProgression> match)
    {
        // Withdrawn offers put nothing into the pool, so their buildings and directors stay
        // available.
        if (activeOffers.RemoveAll(match) > 0)
            Save();
    }

    /// <summary>Holds the buildings and directors among the rewards back from later offers.</summary>
    public void AddOfferRewardsToPool(List<RewardConfig> rewards, long stamp)
    {
        // Each reward gets its own entry, even if its id is already pooled. An id pooled twice
        // stays unavailable until both entries are removed.
        uniqueRewardsAlreadyGiven.AddRange(rewards
            .Where(reward => reward.RewardType is ERewardType.Building or ERewardType.Director)
            .Select(reward => new ItemWithTimerProgression { itemId = reward.productId, startTimestamp = stamp }));
        Save();
    }

    /// <summary>
    /// Does not save by itself; the removal is written with the next Save.
    /// </summary>
    public void RemoveFromPool(ItemWithTimerProgression entry) => uniqueRewardsAlreadyGiven.Remove(entry);

    public bool IsRewardAvailable(string id) => !uniqueRewardsAlreadyGiven.Exists(entry => entry.itemId == id);

    /// <summary>
    /// An unknown id counts as not purchased.
    /// </summary>
    public bool IsOfferPurchased(int id) => Find(id) is { purchased: true };

    public void SetOfferAsPurchased(int offerId)
    {
        Find(offerId)?.purchased = true;
        Save();
    }

    /// <summary>Marks an offer as bought. After the pack's last offer only its cooldown remains.</summary>
    public void RecordPurchase(int offerId, long now)
    {
        // Ignores an unknown or already bought offer, so a repeated call neither pools its rewards
        // twice nor moves the pack's start.
        if (Find(offerId) is not { purchased: false } offer)
            return;

        SetOfferAsPurchased(offerId);
        AddOfferRewardsToPool(offer.rewards, now);
        // The offer was marked above, so it counts here too. In a pack of three, the third
        // purchase moves the start to now, and the first two leave it alone.
        if (activeOffers.TrueForAll(other => other.purchased))
            activePack?.startTimestamp = now;
    }

    /// <summary>
    /// Gives -1 when no active offer has the id, or the stored background otherwise.
    /// </summary>
    public int GetOfferBackgroundId(int offerId) => Find(offerId)?.backgroundId ?? -1;

    public void SetOfferBackgroundId(int offerId, int backgroundId)
    {
        Find(offerId)?.backgroundId = backgroundId;
        Save();
    }

    private SpecialOfferProgression? Find(int offerId) => activeOffers.Find(offer => offer.offerId == offerId);
}
