/*
 * Settles one shop item in a single call. PerformTransaction asks CanPay, charges the wallet,
 * passes the rewards one by one to Grant and then reports through the callback. For a cost of type
 * Iap both the balance check and the charge are skipped, since the store has collected the money.
 * Grant chooses the service by reward type, with the wallet as the case for whatever has no
 * service of its own.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Meta.Directors;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Shop.Transactions;

/// <summary>Sells an item for gems, cash or a store payment already made. Its rewards may pass any cap.</summary>
public sealed class DefaultTransactionProcessor(ShopItemInfo item) : ITransactionProcessor
{
    private readonly CurrencyManager _wallet = ServiceLocator.Require<CurrencyManager>();
    private readonly EResourceType _currency = ResourcesConfig.StringToResource(item.cost.type);

    private bool IsPaidByStore => item.cost.costType == ECostType.Iap;

    public ShopCostModel GetCost() => item.cost;

    public bool CanPay() => IsPaidByStore || _wallet.Contains(_currency, item.cost.amount);

    public void PerformTransaction(Action<bool> callback)
    {
        // Refused before the first change, so a callback of false means that nothing was charged
        // or granted.
        if (!CanPay())
        {
            callback(false);
            return;
        }

        if (!IsPaidByStore)
            _wallet.UpdateResource(_currency, -item.cost.amount, item.SourceTag, true);
        foreach (var reward in item.rewards)
            Grant(reward);
        callback(true);
    }

    private void Grant(RewardConfig reward)
    {
        switch (reward.RewardType)
        {
            case ERewardType.Material:
                ServiceLocator.Require<TerraformerService>()
                    .UpdateMaterialAmount(reward.productId, reward.amount, item.SourceTag, true);
                break;
            case ERewardType.Building:
                // AddNewBuildingPurchased is called once per copy: an amount of 3 makes three
                // calls, an amount of 0 none. The event follows once, after the last copy.
                for (var copy = 0; copy < reward.amount; copy++)
                    ServiceLocator.Require<BuildingsManager>().AddNewBuildingPurchased(reward.productId);
                ServiceLocator.Require<EventDispatcher>().Raise(new UpdateBuildingAmountEvent(0));
                break;
            case ERewardType.Director:
                ServiceLocator.Require<DirectorsController>().HireDirector(reward.productId);
                break;
            default:
                _wallet.UpdateResource(reward.WalletResource, reward.amount, item.SourceTag, true);
                break;
        }
    }
}
