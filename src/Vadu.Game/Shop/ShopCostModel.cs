using Vadu.Game.Core.Wallet;

namespace Vadu.Game.Shop;

/// <summary>A price: an amount of gems or cash, or a store product.</summary>
public sealed class ShopCostModel
{
    public int amount;

    /// <summary>The store product id of a store price.</summary>
    public string unit = "";

    public string type = "";

    public ECostType costType => type.ToLowerInvariant() switch
    {
        "iap" => ECostType.Iap,
        "ad" => ECostType.Ad,
        "cash" => ECostType.Cash,
        _ => ECostType.HardCurrency,
    };

    /// <summary>The wallet entry that pays; <c>None</c> for store and ad prices.</summary>
    public EResourceType Currency => ResourcesConfig.StringToResource(costType.ToString());

    public static ShopCostModel Gems(int amount) => new() { amount = amount, type = "hardCurrency" };

    public static ShopCostModel Cash(int amount) => new() { amount = amount, type = "cash" };

    public static ShopCostModel Store(string productId) => new() { unit = productId, type = "iap" };
}
