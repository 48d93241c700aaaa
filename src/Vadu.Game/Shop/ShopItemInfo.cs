namespace Vadu.Game.Shop;

/// <summary>What a card shows and a processor sells. It shares its rewards and price with its source.</summary>
public sealed record ShopItemInfo(
    string productId,
    int offerId,
    List<RewardConfig> rewards,
    ShopCostModel cost,
    EItemType type,
    EShopItemSizeType offerSize = EShopItemSizeType.Small,
    string title = "",
    string message = "",
    int secondsDuration = -1,
    int valueLabel = -1)
{
    public const int NoOffer = -1;

    /// <summary>The tag under which the payment and the rewards are booked.</summary>
    public string SourceTag => $"{cost.costType}_{productId}";
}
