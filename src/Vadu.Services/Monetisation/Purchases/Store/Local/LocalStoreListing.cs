using System.Globalization;
using Vadu.Engine.Localisation;

namespace Vadu.Services.Monetisation.Purchases.Store.Local;

/// <summary>
/// The titles and pretend prices of the local store, which a real store keeps on its own servers. Its titles and
/// descriptions are terms, so that the store speaks the player's language as a real one does.
/// </summary>
public sealed class LocalStoreListing
{
    public const string ResourcePath = "IAP/LocalStore";

    public string currency = "USD";
    public string symbol = "$";
    public List<Entry> products = [];

    /// <summary>The picture of what is bought: a parcel unless the listing names one.</summary>
    public string IconOf(string productId) =>
        products.Find(product => product.id == productId)?.icon is { Length: > 0 } icon ? icon : "store_parcel";

    public ProductMetadata? Describe(string productId)
    {
        if (products.Find(product => product.id == productId) is not { } entry)
            return null;

        var price = decimal.Round((decimal)entry.price, 2);
        var priceText = symbol + price.ToString("F2", CultureInfo.InvariantCulture);
        return new ProductMetadata(priceText, Texts.Get(entry.title), Texts.Get(entry.description), currency, price);
    }

    /// <summary>One product on sale.</summary>
    public sealed class Entry
    {
        public string id = "";
        public string title = "";
        public string description = "";
        public double price;
        public string icon = "";
    }
}
