using Vadu.Engine.Localisation;
using Vadu.Engine.UI;

namespace Vadu.Services.Monetisation.Purchases.Views;

/// <summary>Writes the store's own price text of one product into a label, or the total of several.</summary>
public sealed class IAPTextPriceGetter(Label label, string loadingText, string errorText, params string[] productIds)
    : APriceLabel(loadingText)
{
    public string[] iapNames { get; set; } = productIds;

    protected override string Text { set => label.Text = value; }

    protected override void ShowPrice(IAPQueries queries) => Text = iapNames switch
    {
        [] => errorText,
        [var only] => queries.GetProductPriceStringById(only) ?? "",
        [var first, ..] => $"{Total(queries)} {queries.GetProductMetaData(first)?.IsoCurrencyCode}",
    };

    // Added as decimals: in floats, 0.99 and 4.99 make 5.9799995.
    private string Total(IAPQueries queries)
    {
        var total = iapNames.Sum(id => queries.GetProductMetaDataById(id)?.LocalizedPrice ?? 0);
        return total == 0 ? errorText : total.ToString("G29", Texts.NumberFormat);
    }
}
