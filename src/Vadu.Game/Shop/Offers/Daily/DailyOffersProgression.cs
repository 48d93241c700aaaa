using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;

namespace Vadu.Game.Shop.Offers.Daily;

/// <summary>Today's row of offers, which of them were bought, and when the row renews.</summary>
public sealed class DailyOffersProgression : APlayerProgression
{
    public List<int> activeOffersSlots = [];
    public List<int> purchasedOffersSlots = [];

    /// <summary>The offers of the active slots, in the same order.</summary>
    public List<OfferProgInfo> offers = [];

    public long refreshTimeStamp = -1;

    /// <summary>Redraws since the last renewal.</summary>
    public int refreshCount = -1;

    public override string SaveName => "DailyOffersProgression";
    public List<int> ActiveOffersSlots => activeOffersSlots;
    public List<OfferProgInfo> Offers => offers;
    public int OfferCount => activeOffersSlots.Count;

    public override void ResetData()
    {
        (activeOffersSlots, purchasedOffersSlots, offers) = ([], [], []);
        (refreshTimeStamp, refreshCount) = (-1, -1);
    }

    public override void Migrate(string data)
    {
        if (offers.Count > 0)
            return;

        ResetData();
        Save();
    }

    public void ClearAllOffers()
    {
        (activeOffersSlots, purchasedOffersSlots, offers) = ([], [], []);
        Save();
    }

    public void AddOffer(int slotId, EResourceType resourceType, int rewardAmount, int cost)
    {
        if (activeOffersSlots.Contains(slotId))
            return;

        activeOffersSlots.Add(slotId);
        offers.Add(new() { resourceType = resourceType, rewardAmount = rewardAmount, cost = cost });
        Save();
    }

    public void AddPurchasedOffer(int slotId)
    {
        if (!IsOfferPurchased(slotId))
            purchasedOffersSlots.Add(slotId);
        Save();
    }

    public bool IsOfferPurchased(int offerId) => purchasedOffersSlots.Contains(offerId);
}

/// <summary>A daily offer as it was drawn: an amount of a resource for a price in gems.</summary>
public struct OfferProgInfo
{
    public EResourceType resourceType;
    public int rewardAmount;
    public int cost;
}
