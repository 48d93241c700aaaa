using System.Text.Json.Nodes;

namespace Vadu.Services.Monetisation.Purchases.Store;

/// <summary>Writes the receipts of purchases that no real store has seen.</summary>
internal static class StoreReceipt
{
    public static string Write(string storeName, string transactionId, JsonObject payload) => new JsonObject
    {
        ["store"] = storeName,
        ["transactionId"] = transactionId,
        ["payload"] = payload.ToJsonString(),
    }.ToJsonString();
}
