/*
 * Builds the reward rows for the shop and its one-off offers; each public method chooses a type
 * and an icon, and Row assembles the result.
 */
using Vadu.Game.Core.Wallet;
using Vadu.Game.Shop;

namespace Vadu.Tools.Balance.Commerce;

/// <summary>Short ways to write a reward row.</summary>
internal static class Reward
{
    public static RewardConfig Of(EResourceType resource, int amount)
    {
        // Resource is the fallback, so entertainment and the supplies need no case of their own.
        var type = resource switch
        {
            EResourceType.cash => ERewardType.Cash,
            EResourceType.hardcurrency => ERewardType.HardCurrency,
            _ => ERewardType.Resource,
        };
        return Row(type, resource.ToString(), amount, $"{resource}Icon");
    }

    public static RewardConfig Building(string id) => Row(ERewardType.Building, id, 1, id);

    public static RewardConfig Director(string id) => Row(ERewardType.Director, id, 1, id);

    public static RewardConfig Material(string id, int amount) => Row(ERewardType.Material, id, amount, id);

    /// <summary>
    /// The id joins product and amount, as in moss_15, so the same product in the same amount
    /// yields the same id.
    /// </summary>
    private static RewardConfig Row(ERewardType type, string productId, int amount, string icon) =>
        new(type, productId, amount) { id = $"{productId}_{amount}", graphicsId = icon };
}
