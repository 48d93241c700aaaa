/*
 * Keeps the install date, version and build, plus the idfa, as one cached record. GetDataCache
 * finds the record, or creates and saves it. An unreadable one counts as absent, so the install
 * data then starts over from the present day and build.
 */
using Vadu.Services.Analytics.Uploader.FromV2;
using Vadu.Services.Data.Cache;
using Vadu.Services.Data.Identity;
using Vadu.Services.Foundation.Clocks;

namespace Vadu.Services.Analytics.Uploader;

/// <summary>What the uploader remembers of this installation.</summary>
public sealed class QoralyticsDataCache
{
    public const string CacheKey = "QoralyticsDataStore";

    public string idfa = "";
    public string installDate = "";
    public string installVersion = "";
    public int installBuild;

    public static QoralyticsDataCache GetDataCache(DataCacheLocal cache, ApplicationIdService appId, string idfa)
    {
        QoralyticsDataCacheConverter.ConvertDataToV3_0(cache);
        if (Find(cache) is not { } record)
        {
            record = new QoralyticsDataCache
            {
                installDate = $"{DateUtilities.GetTodayUtc():s}Z",
                installVersion = appId.Version,
                installBuild = appId.BuildNumber,
            };
            record.Save(cache);
        }

        // Replaces the stored idfa at each call, while the install fields keep their first values.
        // The new idfa reaches the cache with the next Save.
        record.idfa = idfa;
        return record;
    }

    internal static QoralyticsDataCache? Find(DataCacheLocal cache) =>
        StoredValue.OrNull(CacheKey, key => cache.GetObject<QoralyticsDataCache>(key));

    internal void Save(DataCacheLocal cache) => cache.SetObject(CacheKey, this);
}
