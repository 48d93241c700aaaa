namespace Vadu.Game.Shop.Transactions;

/// <summary>Sells one item: checks its price, takes the payment and grants what it gives.</summary>
public interface ITransactionProcessor
{
    ShopCostModel GetCost();

    bool CanPay();

    /// <summary>The callback learns whether the item was sold.</summary>
    void PerformTransaction(Action<bool> callback);
}
