using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Core.Saving;
using Vadu.Game.Shop.Effects;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Monetisation.Purchases;

namespace Vadu.Game.Shop.Store;

/// <summary>
/// Settles the purchases that an earlier run left in progress: it validates and grants those that were paid, and
/// forgets those that the store never charged.
/// </summary>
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

        var left = store.Queries.GetPendingPurchases().Select(purchase => purchase.funnelId).ToHashSet();
        if (left.Count > 0)
            RecoverAll(store, left).HandleBackgroundException();
    }

    public void Dispose() => _isRunning = false;

    private async Task RecoverAll(IAPManager store, HashSet<string> left)
    {
        var storeIsUp = false;
        store.Events.OnProductsLoaded += () => storeIsUp = true;
        await Delay.Until(() => !_isRunning || storeIsUp);
        if (!_isRunning)
            return;

        // A store hands over what it charged as soon as it has started, so a purchase that is still without a
        // receipt was never paid: the game was closed before the player confirmed it.
        foreach (var unpaid in Stored(store, left).Where(purchase => !purchase.status.IsPaid()).ToList())
            store.PersistantData.RemoveInProgress(unpaid.funnelId);

        foreach (var purchase in Stored(store, left).ToList())
        {
            await Delay.Until(() => !_isRunning || CanGrant);

            // Its button may have settled it meanwhile.
            var isDue = _isRunning && Stored(store, left).Any(it => it.funnelId == purchase.funnelId);
            if (isDue && new PaidGoods().Find(purchase) is not null && InFlight.Value.Add(purchase.funnelId))
                await Recover(store, purchase);
        }
    }

    private static IEnumerable<IAPPurchaseData> Stored(IAPManager store, HashSet<string> left) =>
        store.Queries.GetPendingPurchases().Where(purchase => left.Contains(purchase.funnelId));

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
            if (new PaidGoods().Find(result) is not { } goods)
                return;

            var effect = new PurchaseEffect(goods.Item.rewards, ofAPurchase: true);
            goods.Grant();
            ServiceLocator.Require<GameProgressionService>().SaveProgressions();
            store.PersistantData.RemoveInProgress(result.funnelId);
            var title = store.Queries.GetProductMetaData(result.productId)?.LocalizedTitle;

            // At a start the goods may come before the counters: these then show what they held until the goods land.
            await Delay.Until(() => ActiveHud.Bar is not null);
            effect.Hold();
            PurchaseNotice.Delivered(title, then: () => effect.Play());
        }
        finally
        {
            InFlight.Value.Remove(purchase.funnelId);
        }
    }
}
