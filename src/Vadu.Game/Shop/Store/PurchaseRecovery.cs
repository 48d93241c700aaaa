using Vadu.Game.Core.Saving;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Monetisation.Purchases;

namespace Vadu.Game.Shop.Store;

/// <summary>Validates and grants the purchases that were paid in an earlier run but never validated.</summary>
public sealed class PurchaseRecovery : IDisposable
{
    // A restart may come while the server is being asked, and the next start must not take up the same purchase.
    private static readonly ProcessLocal<HashSet<string>> InFlight = new(() => []);

    private bool _isRunning;

    /// <summary>Nothing is saved while a tutorial plays, so goods granted then could be lost.</summary>
    private static bool CanGrant => ServiceLocator.GetService<PurchaseRecovery>() is { _isRunning: true }
        && !ServiceLocator.Require<GameTutorialService>().IsTutorialActive();

    /// <summary>Asks the server about a stored purchase, for a caller that grants the goods itself.</summary>
    public static async Task<IAPPurchaseData> ValidateAgain(IAPPurchaseData purchase)
    {
        if (!InFlight.Value.Add(purchase.funnelId))
            return IAPPurchaseData.Failure(purchase.productId, IAPErrorCodes.ALREADY_IN_PROGRESS, "Being validated");

        try
        {
            return await ServicesManager.Require<IAPManager>().Transactions.ProcessPendingPurchase(purchase);
        }
        finally
        {
            InFlight.Value.Remove(purchase.funnelId);
        }
    }

    /// <summary>To be called once all game services are up.</summary>
    public void Initialize()
    {
        _isRunning = true;
        if (ServicesManager.Instance?.GetService<IAPManager>() is not { } store)
            return;

        var paid = store.Queries.GetPendingPurchases().Where(purchase => purchase.status.IsPaid()).ToList();
        if (paid.Count > 0)
            RecoverAll(store, paid).HandleBackgroundException();
    }

    public void Dispose() => _isRunning = false;

    private async Task RecoverAll(IAPManager store, List<IAPPurchaseData> purchases)
    {
        var storeIsUp = false;
        store.Events.OnProductsLoaded += () => storeIsUp = true;
        foreach (var purchase in purchases)
        {
            await Delay.Until(() => !_isRunning || (storeIsUp && CanGrant));

            // Its button may have settled it meanwhile.
            var isDue = _isRunning && store.Queries.GetPendingPurchases().Any(it => it.funnelId == purchase.funnelId);
            if (isDue && new PaidGoods().FindGrant(purchase) is not null && InFlight.Value.Add(purchase.funnelId))
                await Recover(store, purchase);
        }
    }

    private static async Task Recover(IAPManager store, IAPPurchaseData purchase)
    {
        try
        {
            var result = await store.Transactions.ProcessPendingPurchase(purchase);
            if (!result.status.IsValidated())
            {
                if (result.errorCode != IAPErrorCodes.CONNECTION_ERROR)
                    PurchaseNotice.Refused();
                return;
            }

            // Validation has dropped the stored record. It goes back until the goods are safely in the save.
            result.status = IAPStatus.SuccessPayment;
            store.PersistantData.SetInProgress(result);
            await Delay.Until(() => CanGrant);
            if (new PaidGoods().FindGrant(result) is not { } grant)
                return;

            grant();
            ServiceLocator.Require<GameProgressionService>().SaveProgressions();
            store.PersistantData.RemoveInProgress(result.funnelId);
            PurchaseNotice.Delivered();
        }
        finally
        {
            InFlight.Value.Remove(purchase.funnelId);
        }
    }
}
