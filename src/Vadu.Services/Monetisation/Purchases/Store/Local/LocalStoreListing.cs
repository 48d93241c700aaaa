using Vadu.Engine.Localisation;

namespace Vadu.Services.Monetisation.Purchases.Store.Local;

/// <summary>
/// The titles and pretend prices of the local store, which a real store keeps on its own servers. Its titles and
/// descriptions are terms, and it writes its prices as the player's language does ("$0.99", "0,99 $"), so that the
/// store speaks that language as a real one does.
/// </summary>
public sealed class LocalStoreListing
{
    public const string ResourcePath = "IAP/LocalStore";

    /// <summary>The currency of every price; the term STORE_PRICE writes an amount of it.</summary>
    public string currency = "USD";

    public List<Entry> products = [];

    /// <summary>The picture of what is bought: a parcel unless the listing names one.</summary>
    public string IconOf(string productId) =>
        products.Find(product => product.id == productId)?.icon is { Length: > 0 } icon ? icon : "store_parcel";

    public ProductMetadata? Describe(string productId)
    {
        if (products.Find(product => product.id == productId) is not { } entry)
            return null;

        var price = decimal.Round((decimal)entry.price, 2);
        var priceText = Texts.Get("STORE_PRICE", ("AMOUNT", price.ToString("F2", Texts.NumberFormat)));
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
