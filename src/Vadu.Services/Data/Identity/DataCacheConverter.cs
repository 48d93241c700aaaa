/*
 * Settles the user id in the local cache: ConvertData takes it from the current key or, when that
 * is empty, from the JSON under an older analytics key, strips the quotes and writes it back.
 * IdentityManager runs it during Init.
 */
using System.Text.Json;
using Vadu.Engine.Serialization;
using Vadu.Services.Data.Cache;

namespace Vadu.Services.Data.Identity;

/// <summary>Brings over the user id that older versions kept among their analytics data, sometimes in quotes.</summary>
internal static class DataCacheConverter
{
    public static void ConvertData(DataCacheLocal cache)
    {
        var id = cache.GetString(IdentityManager.UserIdKey);
        // Both sources are stripped, so an id stored as "abc" with its quotes becomes abc.
        id = (id.Length > 0 ? id : ReadOlderId(cache)).Replace("\"", "");
        if (id.Length == 0)
            return;

        cache.SetString(IdentityManager.UserIdKey, id);
        cache.Save();
    }

    private static string ReadOlderId(DataCacheLocal cache)
    {
        // CommonQoralyticsData wins when it exists; QoralyticsDataStore is read only without it.
        var key = cache.HasDataKey("CommonQoralyticsData") ? "CommonQoralyticsData" : "QoralyticsDataStore";
        try
        {
            var text = cache.GetString(key);
            return text.Length == 0 ? "" : Json.Parse(text).Member("value").Member("userId").AsText();
        }
        catch (JsonException e)
        {
            Log.Warning($"[IdentityManager] Skipping the unreadable {key}: {e.Message}");
            return "";
        }
    }
}
