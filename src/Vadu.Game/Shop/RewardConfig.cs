using Vadu.Game.Core.Wallet;
using Vadu.Game.Shop.Catalogue;

namespace Vadu.Game.Shop;

/// <summary>One thing that a shop item or an offer gives.</summary>
public sealed class RewardConfig
{
    public string id = "";
    public string graphicsId = "";
    public int amount;
    public string type = "";

    /// <summary>The resource name, or the id of the material, building or director.</summary>
    public string productId = "";

    public RewardConfig()
    {
    }

    public RewardConfig(ERewardType type, string productId, int amount) =>
        (this.type, this.productId, this.amount) = (type.ToString(), productId, amount);

    public RewardConfig(ShopRewardConfigDTO row) =>
        (id, graphicsId, amount, type, productId) = (row.id, row.graphicsId, row.amount, row.type, row.productId);

    public ERewardType RewardType => StringToResource(type);

    /// <summary>The wallet entry that the reward goes to; <c>None</c> for materials, buildings and directors.</summary>
    public EResourceType WalletResource =>
        ResourcesConfig.StringToResource(RewardType == ERewardType.Resource ? productId : type);

    public static ERewardType StringToResource(string? type) => type?.ToLowerInvariant() switch
    {
        "hardcurrency" => ERewardType.HardCurrency,
        "building" => ERewardType.Building,
        "material" => ERewardType.Material,
        "resource" => ERewardType.Resource,
        "director" => ERewardType.Director,
        _ => ERewardType.Cash,
    };

    /// <summary>A copy for another amount, with its type spelled as save records spell it.</summary>
    public RewardConfig WithAmount(int newAmount) =>
        new(RewardType, productId, newAmount) { id = id, graphicsId = graphicsId };
}
