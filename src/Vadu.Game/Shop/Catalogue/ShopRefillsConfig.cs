using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Shop.Catalogue;

/// <summary>The shop's refill cards, in display order.</summary>
public sealed class ShopRefillsConfig : AConfig
{
    public List<ShopRefillConfig> offers = [];

    public override string Name => "ShopRefillsConfig";

    public void UpdateOffers(IEnumerable<ShopRefillConfig> rows) => offers = [.. rows];
}

/// <summary>A card that refills the resource of its first reward.</summary>
public sealed class ShopRefillConfig
{
    public int id;
    public string productId = "";
    public string title = "";
    public ShopCostModel costModel = new();
    public List<RewardConfig> itemRewards = [];
}
