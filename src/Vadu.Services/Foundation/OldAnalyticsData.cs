using System.Text.Json.Nodes;
using Vadu.Engine.Serialization;
using Vadu.Services.Data.Cache;

namespace Vadu.Services.Foundation;

/// <summary>The record that the older analytics package stored, from which several services take a value.</summary>
internal static class OldAnalyticsData
{
    public const string Key = "CommonQoralyticsData";

    /// <summary>Null when the record or the member is missing, or the record cannot be read.</summary>
    public static JsonNode? Read(DataCacheLocal cache, string member)
    {
        var text = cache.GetString(Key);
        var record = text.Length > 0 ? Json.ParseOrNull(text) : null;
        if (record is null && text.Length > 0)
            Log.Warning($"{Key} cannot be read, so its {member} is not taken over.");
        return record.Member("value").Member(member);
    }
}
