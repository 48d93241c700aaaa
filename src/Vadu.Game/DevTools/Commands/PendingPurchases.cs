/*
 * Fetches the store's unfinished purchases and writes them to the log, or has the store process
 * one of them. Both entry points read the list through Pending, which reports an empty list
 * itself, so callers need no message of their own.
 */
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Monetisation.Purchases;

namespace Vadu.Game.DevTools.Commands;

/// <summary>Looks into the purchases that were begun and never finished.</summary>
internal static class PendingPurchases
{
    private static IAPManager Store => ServicesManager.Require<IAPManager>();

    public static void LogAll()
    {
        foreach (var purchase in Pending())
            Log.Error(Describe(purchase));
    }

    /// <summary>
    /// Takes only the first purchase, so several pending ones need several runs. What is logged
    /// afterwards is the purchase that the store returns, not the one sent in.
    /// </summary>
    public static async Task ProcessFirst()
    {
        if (Pending() is not [var first, ..])
            return;

        Log.Error("Processing");
        Log.Error(Describe(await Store.Transactions.ProcessPendingPurchase(first)));
    }

    private static IReadOnlyList<IAPPurchaseData> Pending()
    {
        var pending = Store.Queries.GetPendingPurchases();
        if (pending.Count == 0)
            Log.Error("No pending purchases");
        return pending;
    }

    /// <summary>
    /// Puts each field on its own line. The cast settles which type the collection expression
    /// builds, and an empty set of parameters or context leaves just its brackets.
    /// </summary>
    private static string Describe(IAPPurchaseData purchase) => string.Join('\n', (IEnumerable<string>)
    [
        "PendingPurchase [",
        $"Id: {purchase.productId}",
        $"FunnelId: {purchase.funnelId}",
        $"Source: {purchase.source}",
        $"Status: {purchase.status}",
        $"Receipt: {purchase.receipt}",
        $"ErrorCode: {purchase.errorCode}",
        $"Error: {purchase.errorMessage}",
        $"Location: {purchase.location}",
        $"Attempts: {purchase.validationAttempts}",
        "]",
        "AdditionalParameters [",
        .. purchase.AdditionalAnalyticsParameters.Entries.Select(entry => $"{entry.Key}:{entry.Value}"),
        "]",
        "Context [",
        .. purchase.Context.Select(entry => $"{entry.Key}:{entry.Value}"),
        "]",
    ]);
}
