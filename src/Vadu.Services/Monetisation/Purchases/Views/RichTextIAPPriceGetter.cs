using Vadu.Engine.UI;

namespace Vadu.Services.Monetisation.Purchases.Views;

/// <summary>Writes one product's price into a label.</summary>
public sealed class RichTextIAPPriceGetter(Label label, string productId, string loadingText)
    : AIAPPriceGetter(productId, loadingText)
{
    protected override string Text { set => label.Text = value; }
}
