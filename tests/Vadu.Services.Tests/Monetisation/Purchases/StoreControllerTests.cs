/*
 * Checks how purchases hold up when the store is down, slow, late or unreadable. A ScriptedStore
 * gives the answers, mostly with PaysAtOnce off so that a test can place them between frames or
 * after a restart. Results are read from the returned purchase, the pending list and store.Asked,
 * which shows what really reached the store.
 */
using Vadu.Services.Monetisation.Purchases;
using Vadu.Services.Monetisation.Purchases.Store;
using static Vadu.Services.Monetisation.Purchases.IAPErrorCodes;

namespace Vadu.Services.Tests.Monetisation.Purchases;

public class StoreControllerTests
{
    [Fact]
    public void AStoreThatIsDownIsTriedAgainUntilItHasPrices()
    {
        var store = new ScriptedStore { IsDown = true };
        using var app = new MonetisationDriver { Store = store }.Start();
        var loaded = 0;
        app.Purchases.Events.OnProductsLoaded += () => loaded++;
        // Start completes although the store is down, and until there are products a purchase
        // fails at once in place of waiting. The price is then an empty string or NaN, so callers
        // cannot mistake it for zero.
        Assert.Equal(NOT_INITIALIZED, app.Await(app.Buy("gems")).errorCode);
        Assert.Equal("", app.Purchases.Queries.GetProductPriceStringById("gems"));
        Assert.True(float.IsNaN(app.Purchases.Queries.GetProductPriceById("gems")));

        app.Run(15, secondsEach: 0.5);
        store.IsDown = false;
        app.Run(10, secondsEach: 0.5);

        // The retries go on without a call from the test, and the success is announced once.
        Assert.Equal(1, loaded);
        Assert.Equal("$4.99", app.Purchases.Queries.GetProductPriceStringById("gems"));
    }

    [Fact]
    public void ALateAnswerAboutAnotherProductDoesNotSettleTheLivePurchase()
    {
        var store = new ScriptedStore { PaysAtOnce = false };
        using var app = new MonetisationDriver { Store = store }.AsStaff().Start();
        _ = app.Buy("crate", "interrupted");
        // Two frames let the purchase be stored and reach the store before the process ends.
        app.Step(2);
        app.Restart();
        var live = app.Buy("gems", "live");
        app.Step(2);

        // Both answers concern crate, which the earlier process left open. Neither may complete
        // the live purchase of gems, and the decline must not remove the stored one, since the
        // delivery after it still moves that to SuccessPayment.
        store.Decline("crate");
        store.Deliver("crate");
        app.Run(1);
        Assert.False(live.IsCompleted);
        Assert.Equal(
            [("live", IAPStatus.Pending), ("interrupted", IAPStatus.SuccessPayment)],
            app.Pending.Select(stored => (stored.funnelId, stored.status)));

        store.Deliver("gems");
        Assert.Equal(IAPStatus.SuccessValidation, app.Await(live).status);
        Assert.Equal("interrupted", Assert.Single(app.Pending).funnelId);
    }

    [Fact]
    public void OnlyOneOfTwoDelayedPurchasesReachesTheStore()
    {
        var store = new ScriptedStore { PaysAtOnce = false };
        using var app = new MonetisationDriver { Store = store }.AsStaff("""{"purchaseDelayedTime": 1}""").Start();

        // Both are requested before time moves on, so the delay has let neither through to the
        // store. The second must be refused even so.
        var (first, second) = (app.Buy("gems"), app.Buy("crate"));

        Assert.Equal(ALREADY_IN_PROGRESS, app.Await(second).errorCode);
        store.Deliver("gems");
        Assert.Equal(IAPStatus.SuccessValidation, app.Await(first).status);
        Assert.Equal(["gems"], store.Asked);
    }

    [Fact]
    public void RefusesWhatCannotBeBoughtWithoutAskingTheStore()
    {
        var store = new ScriptedStore();
        using var app = new MonetisationDriver { Store = store }.AsStaff().Start();
        app.Await(app.Buy("NoAds"));
        // The restart makes the refusal rest on saved ownership, not on memory. The store object
        // survives it, so Asked still lists the first purchase, and only that one.
        app.Restart();

        var (again, unknown) = (app.Await(app.Buy("NoAds")), app.Await(app.Buy("moon")));

        Assert.Equal((IAPStatus.Duplicated, ALREADY_BOUGHT), (again.status, again.errorCode));
        Assert.Equal((IAPStatus.Failure, PRODUCT_NOT_AVAILABLE), (unknown.status, unknown.errorCode));
        Assert.Equal(["NoAds"], store.Asked);
    }

    [Fact]
    public void AnUnreadableReceiptLeavesThePurchaseOpenForALaterDelivery()
    {
        var store = new ScriptedStore { Platform = StorePlatform.Android, Receipt = "not json" };
        using var app = new MonetisationDriver { Store = store }.Start();
        Assert.Equal(NO_RECEIPT, app.Await(app.Buy("gems")).errorCode);

        // An empty object is readable JSON, though it has no orderId. The delivery is accepted
        // because the failed attempt left its purchase open.
        store.Receipt = "{}";
        store.Deliver("gems");

        Assert.Equal(IAPStatus.SuccessPayment, Assert.Single(app.Pending).status);
    }

    [Fact]
    public void ARestoreFailsAndGivesNothing()
    {
        using var app = new MonetisationDriver().Start();

        // The returned task ends normally with an empty list; only RestoreStatus tells that the
        // restore failed.
        Assert.Equal([], app.Await(app.Purchases.Transactions.RestorePurchases()));
        Assert.Equal(TaskStatus.Faulted, app.Purchases.RestoreStatus);
    }
}
