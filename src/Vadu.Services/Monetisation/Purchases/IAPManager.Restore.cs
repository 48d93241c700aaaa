/*
 * Collects the products that the store delivers while a restore runs and records the
 * non-consumables among them as owned. BeginRestore opens that window by setting RestoreStatus to
 * Running, and OnRestoreResult closes it, which also ends the wait in
 * IAPTransactions.RestorePurchases.
 */
namespace Vadu.Services.Monetisation.Purchases;

public sealed partial class IAPManager
{
    private readonly List<IAPProduct> _restoredProducts = [];

    public IReadOnlyList<IAPProduct> RestoredProducts => _restoredProducts;
    public TaskStatus RestoreStatus { get; private set; } = TaskStatus.Created;

    public void OnRestoreResult(bool success, string errorMessage)
    {
        if (!success)
        {
            Events.NotifyRestoreFailed(errorMessage);
            RestoreStatus = TaskStatus.Faulted;
            return;
        }

        _restoredProducts.RemoveAll(product => product.Type != ProductType.NonConsumable);
        foreach (var product in _restoredProducts)
            PersistantData.SetNonConsumable(product.ProductId);
        Events.NotifyRestoreSucceeded(_restoredProducts);
        // Set last, because the waiting caller hands out the list as soon as the status leaves
        // Running.
        RestoreStatus = TaskStatus.RanToCompletion;
    }

    internal void BeginRestore()
    {
        _restoredProducts.Clear();
        RestoreStatus = TaskStatus.Running;
    }

    private void OnRestoreFailure(string error)
    {
        Log.Error($"OnRestoreFailure {error}");
        _restoredProducts.Clear();
    }
}
