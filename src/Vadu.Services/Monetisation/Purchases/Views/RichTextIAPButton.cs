/*
 * Adds a price text, a button lock and three events to the inherited purchase flow, by overriding
 * its hooks. The purchase itself stays with the base class.
 */
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;

namespace Vadu.Services.Monetisation.Purchases.Views;

/// <summary>A ready-made purchase button that shows its price and tells how each purchase went.</summary>
public sealed class RichTextIAPButton(ButtonView button, Label? priceLabel, string location, string source)
    : AIAPPurchaseButton(location, source)
{
    public event Action? OnPurchaseStart;
    public event Action? OnPurchaseSucced;
    public event Action? OnPurchaseFail;

    public string PurchaseType { get; init; } = "";
    public string PurchaseGameConfigId { get; init; } = "";

    protected override void OnServicesStarted()
    {
        button.OnClick += OnButtonClick;
        // The product id has to be set by now for a price to be written.
        priceLabel?.Text = GetLocalizedPrice();
        // Adds to the present context. SetContext replaces the whole dictionary, so a later call
        // has to bring these entries itself.
        PurchaseContext["type"] = PurchaseType;
        PurchaseContext["gameId"] = PurchaseGameConfigId;
    }

    protected override void OnPurchaseStarted()
    {
        button.Enabled = false;
        OnPurchaseStart?.Invoke();
    }

    protected override void OnPurchaseEnded(IAPPurchaseData purchase)
    {
        // Unlocked before the event, so a handler may disable the button again. Any status that is
        // not validated raises OnPurchaseFail.
        button.Enabled = true;
        (purchase.status.IsValidated() ? OnPurchaseSucced : OnPurchaseFail)?.Invoke();
    }
}
