/*
 * Keeps one catalogue item, resolved from its imported row, and turns it into the ShopItemInfo
 * that the cards sell. LoadData must run before ToItem, or the result carries only the empty
 * defaults.
 */
namespace Vadu.Game.Shop.Catalogue;

/// <summary>An item of the shop's fixed catalogue.</summary>
public sealed class ShopItemConfig
{
    public string id = "";
    public string title = "";
    public int maxPurchasesCount;
    public ShopCostModel costModel = new();
    public EItemType type;
    public List<RewardConfig> rewards = [];
    public string localization = "";

    public string ID => id;
    public string Title => title;
    public ShopCostModel Cost => costModel;
    public EItemType Type => type;
    public List<RewardConfig> Rewards => rewards;
    public string Localization => localization;

    public void LoadData(ShopItemConfigDTO row, List<ShopRewardConfigDTO> rewardRows)
    {
        (id, title, maxPurchasesCount, localization) = (row.id, row.title, row.maxPurchasesCount, row.localization);
        (costModel, type) = (row.costModel, row.ItemType);
        // Rewards keep the row's order, and an id listed twice gives two rewards. An id without a
        // reward row is dropped silently.
        rewards = row.itemRewards
            .Select(rewardId => rewardRows.Find(reward => reward.id == rewardId))
            .OfType<ShopRewardConfigDTO>()
            .Select(reward => new RewardConfig(reward))
            .ToList();
    }

    /// <summary>
    /// Passes on this item's own reward list and cost model, not copies.
    /// </summary>
    public ShopItemInfo ToItem() => new(id, ShopItemInfo.NoOffer, rewards, costModel, type, title: title);
}
