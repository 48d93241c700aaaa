/*
 * Carries the older uploader's install data and unsent requests over into the current cache
 * format. Two steps have a flag each: the conversion of the data, and the repair of the install
 * date. The repair comes second because it works on the record that the conversion saves, and its
 * separate flag lets it run on a device where the conversion is already done. Each flag is set
 * after its work, so an interrupted step is repeated.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Vadu.Engine.Serialization;
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Batching;

namespace Vadu.Services.Analytics.Uploader.FromV2;

/// <summary>Takes over, once, what the older uploader left on the device.</summary>
internal static partial class QoralyticsDataCacheConverter
{
    private const string DoneKey = "QoralyticsV3DataCacheConversionDoneKey";
    private const string DateFixedKey = "FixedQoralyticsInstallDate";
    private const string DatesDoneKey = "DateDataCacheConversionDoneKey";
    private const string FailedMessagesKey = "FailedMessagesDataStore";

    [GeneratedRegex(@"^\d{4}_\d{2}_\d{2}")]
    private static partial Regex OldDate { get; }

    public static void ConvertDataToV3_0(DataCacheLocal cache)
    {
        if (!cache.GetBool(DoneKey))
        {
            ConvertCommonData(cache);
            ConvertFailedMessages(cache);
            cache.SetBool(DoneKey, true);
        }

        if (!cache.GetBool(DateFixedKey))
        {
            RepairInstallDate(cache);
            cache.SetBool(DateFixedKey, true);
        }
    }

    private static void ConvertCommonData(DataCacheLocal cache)
    {
        var old = Json.ParseOrNull(cache.GetString(OldAnalyticsData.Key)).Member("value") as JsonObject;
        if (old is not null)
        {
            var record = new QoralyticsDataCache
            {
                idfa = Unquoted("idfa"),
                installDate = Unquoted("installDate"),
                installVersion = Unquoted("installVersion"),
            };
            record.Save(cache);
        }

        // The install date's own conversion reads the record too: whichever runs last removes it.
        if (old is null || cache.GetBool(DatesDoneKey))
            cache.DeleteKey(OldAnalyticsData.Key);

        // Quotation marks inside the old values are stripped, so "1.2" stored with its quotes
        // becomes plain 1.2.
        string Unquoted(string member) => old.Member(member).AsText().Replace("\"", "");
    }

    /// <summary>The batch manager finds the list when it is next made, so these go out after the next start.</summary>
    private static void ConvertFailedMessages(DataCacheLocal cache)
    {
        var store = StoredValue.OrNull(FailedMessagesKey, key => cache.GetObject<FailedMessagesDataStore>(key));
        if (store?.queue is not { } queue)
            return;

        // Null messages, and those that ToBatch finds nothing to send in, are dropped here.
        var batches = queue.Select(message => message?.ToBatch()).OfType<Batch<SerializableJSONNode>>().ToList();
        // The new list is written before the old one is deleted, so stopping in between does not
        // lose the requests.
        cache.SetObject($"FailedBatches{QoralyticsClient.BatchesSuffix}", batches);
        cache.DeleteKey(FailedMessagesKey);
    }

    /// <summary>
    /// Rewrites a date such as 2021_03_05 as 2021-03-05T00:00:00.0000. A missing record, a null
    /// date or one already written with hyphens is left alone.
    /// </summary>
    private static void RepairInstallDate(DataCacheLocal cache)
    {
        if (QoralyticsDataCache.Find(cache) is not { installDate: { } date } record || !OldDate.IsMatch(date))
            return;

        record.installDate = $"{date.Replace('_', '-')}T00:00:00.0000";
        record.Save(cache);
    }
}
