/*
 * Gives typed access to a purchase's dictionary without copying it. Each property looks its key up
 * at every read, so a bad value shows only when it is read.
 */
using Vadu.Services.Foundation.Extensions;

namespace Vadu.Services.Analytics.Center;

/// <summary>Reads the parameters of a purchase. A required one that is missing or of another type throws.</summary>
public readonly record struct Transaction(Dictionary<string, object?> Parameters)
{
    public string ProductId => RequiredText(EventParametersKeys.PRODUCT_ID);

    public string CurrencyCode => RequiredText(EventParametersKeys.CURRENCY_CODE);

    public int Quantity => Required<int>(EventParametersKeys.QUANTITY);

    public double UnitPrice => Required<double>(EventParametersKeys.UNIT_PRICE);

    public string? TransactionId => Text("iap_transaction_id");

    public int Cents(string key) => Money.Cents(Required<double>(key));

    /// <summary>
    /// Takes a value of any type, because it is turned into text.
    /// </summary>
    public string? Text(string key) => Parameters.GetValueOrDefault(key).ToStringInvariantCulture();

    private string RequiredText(string key) => Text(key) ?? throw Dropped(key);

    /// <summary>
    /// Nothing is converted here: an int 5 under a key that is read as double throws, just as null
    /// does.
    /// </summary>
    private T Required<T>(string key) => Parameters.GetValueOrDefault(key) is T value ? value : throw Dropped(key);

    private static InvalidDataException Dropped(string key) => new($"A purchase without a valid \"{key}\" is dropped.");
}
