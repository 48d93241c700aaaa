using Vadu.Engine.Storage;

namespace Vadu.Services.Monetisation.Purchases;

/// <summary>The currency table that turns local prices into US dollars.</summary>
public sealed class IAPDeviseConverter
{
    public const string DEVISE_CONVERTER_RESOURCE_PATH = "IAP/IAPDeviseConverter";

    public List<Rate> rates = [];

    public static IAPDeviseConverter? Load() => Settings.Load<IAPDeviseConverter>(DEVISE_CONVERTER_RESOURCE_PATH);

    /// <summary>Gives -1 and false for a currency without a usable rate.</summary>
    public bool TryGetValueInUsd(float localAmount, string isoCurrencyCode, out float amountInUsd)
    {
        var rate = rates.Find(row => row.currency == isoCurrencyCode)?.rate ?? 0;
        amountInUsd = rate > 0 ? localAmount / rate : -1;
        return rate > 0;
    }

    /// <summary>Rebases a table that was taken from a list with another base currency.</summary>
    public void ChangeBaseCurrencyToUSD()
    {
        if (rates.FindLast(row => row.currency == "USD") is not { rate: > 0 and var dollar })
        {
            Log.Error("No USD currency found");
            return;
        }

        foreach (var row in rates)
            row.rate /= dollar;
    }

    /// <summary>How many units of an ISO 4217 currency make one US dollar.</summary>
    public sealed class Rate
    {
        public string currency = "";
        public float rate;
    }
}
