/*
 * Exercises purchases against the built-in local store, which is in use because the driver gets no
 * scripted one. Most tests press a real RichTextIAPButton made by AddButton, answer the
 * LocalStoreDialog by its caption, and run time on until the outcome is recorded. They then
 * compare what the button heard with what was kept: the pending purchases and the total spent.
 */
using Vadu.Engine.Storage;
using Vadu.Engine.UI;
using Vadu.Services.Analytics.Center;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;
using Vadu.Services.Monetisation.Purchases;
using Vadu.Services.Monetisation.Purchases.Store.Local;
using Vadu.Services.Monetisation.Purchases.Views;

namespace Vadu.Services.Tests.Monetisation.Purchases;

public class LocalStoreTests
{
    [Fact]
    public void EveryCatalogueProductHasAPriceAsSoonAsTheServicesHaveStarted()
    {
        using var app = new MonetisationDriver().Start();

        Assert.NotEmpty(app.Purchases.IapProducts);
        var listing = Settings.Load<LocalStoreListing>(LocalStoreListing.ResourcePath);
        Assert.All(app.Purchases.IapProducts, item =>
        {
            Assert.True(app.Purchases.Queries.IsProductAvailable(item.ProductId));
            Assert.NotNull(Sprite.At(listing?.IconOf(item.ProductId)));
        });
        // A missing price or icon could also surface as a logged error, so the start has to leave
        // none.
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void AConfirmedPurchaseEndsValidatedUnderTheFunnelOfItsImpression()
    {
        using var app = new MonetisationDriver().RecordingAnalytics().Start();
        var (button, outcomes) = AddButton(app, "gems_2");
        var totalAtHook = 0f;
        // Reads the total inside the hook, to prove that the purchase is already counted when game
        // code is told of it.
        IAPEventsController.purchaseProcessSucceeded += _ => totalAtHook = app.Purchases.GetTotalAmountSpent();

        app.Click(button);
        app.Find<LocalStoreDialog>();
        Assert.True(app.Shows("No real money is charged"));
        app.Click("Confirm");
        app.Run(1);

        Assert.Equal(["validated"], outcomes);
        Assert.Equal(4.99f, totalAtHook);
        Assert.Empty(app.Pending);
        var funnel = app.Reported.FindAll(item => item.Parameters.ContainsKey("purchase_funnel_id"));
        // The first two events carry the price as 499, a hundred times 4.99. The closing
        // transaction has 4.99 as unit_price and 499 as usd_total. All three must share one funnel
        // id.
        Assert.Equal([499d, 499d, 4.99], funnel.Select(item => item.Parameters["unit_price"]));
        Assert.Single(funnel.Select(item => item.Parameters["purchase_funnel_id"]).Distinct());
        Assert.Equal((AnalyticsItemType.TRANSACTION, 499), (funnel[^1].Type, funnel[^1].Parameters["usd_total"]));
    }

    [Fact]
    public void ACancelledPurchaseLeavesNothingBehind()
    {
        using var app = new MonetisationDriver().Start();
        var buying = app.Buy("gems_2");

        app.Click("Cancel");

        var purchase = app.Await(buying);
        Assert.Equal((IAPStatus.Cancel, IAPErrorCodes.CANCELLED), (purchase.status, purchase.errorCode));
        Assert.Empty(app.FindAll<LocalStoreDialog>());
        // The restart shows that the cancelled purchase was not saved either, since the new
        // process can only know what was stored.
        app.Restart();
        Assert.Empty(app.Pending);
        Assert.Equal(0, app.Purchases.GetTotalAmountSpent());
    }

    [Fact]
    public void AFaultInThePipelineFreesTheButtonAndKeepsThePaidPurchase()
    {
        // This tester result breaks the processing after the payment. The button must hear of a
        // failure and be usable again, while the purchase stays stored as SuccessPayment so that
        // it can be processed later.
        using var app = new MonetisationDriver().AsStaff("""{"serverValidationResult": 4}""").Start();
        var (button, outcomes) = AddButton(app, "gems_2");

        app.Click(button);
        app.Click("Confirm");
        app.Run(1);

        Assert.Equal(["failed"], outcomes);
        Assert.True(button.Enabled);
        Assert.Equal(IAPStatus.SuccessPayment, Assert.Single(app.Pending).status);
    }

    [Fact]
    public void AListenerThatFailsAfterTheValidationDoesNotLoseThePurchase()
    {
        using var app = new MonetisationDriver().Start();
        var (button, outcomes) = AddButton(app, "gems_2");
        // One listener throws on the instance event and one on the static hook. Neither may turn a
        // validated purchase into a failure or keep it out of the total.
        app.Purchases.Events.PurchaseProcessSucceeded += _ => throw new InvalidOperationException("Broken listener");
        IAPEventsController.purchaseProcessSucceeded += _ => throw new InvalidOperationException("Broken hook");

        app.Click(button);
        app.Click("Confirm");
        app.Run(1);

        Assert.Equal(["validated"], outcomes);
        Assert.Equal(4.99f, app.Purchases.GetTotalAmountSpent());
    }

    /// <summary>
    /// One product shows its own price string, while several show a sum: 0.99 and 4.99 give 5.98
    /// USD. An empty list falls back to the text for no price.
    /// </summary>
    [Theory]
    [InlineData("$0.99", "gems_1")]
    [InlineData("5.98 USD", "gems_1", "gems_2")]
    [InlineData("none")]
    public void APriceLabelWaitsForTheServices(string expected, params string[] products)
    {
        using var app = new MonetisationDriver();
        var label = Ui.Body();
        label.Attach(new IAPTextPriceGetter(label, "loading", "none", products));
        app.Add(new Canvas(0, label));
        // The label exists before any service does, so it has to show its loading text and fill
        // itself in once they start.
        Assert.Equal("loading", label.Text);

        app.Start();

        Assert.Equal(expected, label.Text);
    }

    /// <summary>
    /// Puts a selling button on a canvas of an already started app. The returned list is live: it
    /// is empty at first and grows as the button's events fire, so read it only after clicking and
    /// running.
    /// </summary>
    private static (ButtonView Button, List<string> Outcomes) AddButton(MonetisationDriver app, string productId)
    {
        var outcomes = new List<string>();
        var button = Ui.Button("", null);
        var seller = button.Attach(new RichTextIAPButton(button, button.Caption, "shop", "card"));
        seller.SetProductId(productId);
        seller.OnPurchaseSucced += () => outcomes.Add("validated");
        seller.OnPurchaseFail += () => outcomes.Add("failed");
        app.Add(new Canvas(0, button));
        // Gives the new canvas two frames before a test clicks on it.
        app.Step(2);
        return (button, outcomes);
    }
}
