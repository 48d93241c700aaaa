/*
 * Looks up one product's metadata when the base label asks for a price, then keeps the amount and
 * writes it out.
 */
using Vadu.Engine.Localisation;

namespace Vadu.Services.Monetisation.Purchases.Views;

/// <summary>Shows one product's price with two decimals and its currency code.</summary>
public abstract class AIAPPriceGetter(string productId, string loadingText) : APriceLabel(loadingText)
{
    /// <summary>The price last shown.</summary>
    public float Price { get; private set; }

    protected override void ShowPrice(IAPQueries queries)
    {
        // Both error cases leave Text and Price as they were, so a loading text stays visible.
        if (string.IsNullOrEmpty(productId))
        {
            Log.Error("[AIAPPriceGetter] Missing product id");
        }
        else if (queries.GetProductMetaData(productId) is not { } metadata)
        {
            Log.Error($"[AIAPPriceGetter] Product with id: {productId} not found");
        }
        else
        {
            Price = (float)metadata.LocalizedPrice;
            // An amount of 5 gets two decimals, with the separator taken from Texts.NumberFormat.
            Text = string.Create(Texts.NumberFormat, $"{Price:F2} {metadata.IsoCurrencyCode}");
        }
    }
}
