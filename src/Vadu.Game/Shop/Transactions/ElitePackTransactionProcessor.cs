using Vadu.Game.Meta.ColonyRoad;
using Vadu.Services.Foundation;

namespace Vadu.Game.Shop.Transactions;

/// <summary>Grants the premium road, which the store has already been paid for.</summary>
public sealed class ElitePackTransactionProcessor(ShopItemInfo item) : ITransactionProcessor
{
    public ShopCostModel GetCost() => item.cost;

    public bool CanPay() => true;

    public void PerformTransaction(Action<bool> callback)
    {
        ServiceLocator.Require<TiersController>().SetPremiumRoad();
        callback(true);
    }
}
