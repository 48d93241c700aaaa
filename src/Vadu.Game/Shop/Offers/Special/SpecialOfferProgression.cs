namespace Vadu.Game.Shop.Offers.Special;

/// <summary>One generated special offer, as it is saved.</summary>
public sealed class SpecialOfferProgression
{
    public int offerId;
    public int layoutId;
    public EShopItemSizeType offerSize;
    public long startTimestamp;
    public bool purchased;

    /// <summary>The card's colour preset; -1 until the card has drawn one.</summary>
    public int backgroundId = -1;

    public List<RewardConfig> rewards = [];
    public ShopCostModel cost = new();
    public int discount;

    public ShopItemInfo ToItem(int remainingSeconds) =>
        new($"SpecialOffer{offerId}", offerId, rewards, cost, EItemType.Offer, offerSize,
            secondsDuration: remainingSeconds, valueLabel: discount);
}

/// <summary>The pack on sale: its layout and when it started.</summary>
public sealed class SpecialOffersPackagesProgression
{
    public int layoutId;
    public long startTimestamp;
}

/// <summary>An id, and the moment from which it is held.</summary>
public sealed class ItemWithTimerProgression
{
    public string itemId = "";
    public long startTimestamp;
}
