/*
 * Copies the old play time and session count to the keys that SessionUtilities reads, so it has to
 * run before they are loaded. A mark in the preferences makes later calls return at once.
 */
using Vadu.Engine.Serialization;
using Vadu.Engine.Storage;
using Vadu.Services.Data.Cache;

namespace Vadu.Services.Foundation.Sessions;

/// <summary>Takes over, once, the session count and play time that the older analytics package kept.</summary>
internal static class SessionDataCacheConverter
{
    private const string DoneKey = "SessionDataCacheConversionDoneKey";
    private const string OldPlayTimeKey = "GoogleQoralyticsTotalPlaytime";

    public static void RetrieveValuesFromQoralytics(DataCacheLocal cache)
    {
        if (Preferences.GetInt(DoneKey) == 1)
            return;

        cache.SetFloat(SessionUtilities.TotalPlayTimeKey, Math.Max(0, cache.GetFloat(OldPlayTimeKey)));
        cache.SetInt(SessionUtilities.SessionNumberKey, OldAnalyticsData.Read(cache, "nb_sessions").AsInt());
        Preferences.DeleteKey(OldPlayTimeKey);
        // Set last, so that a conversion cut short by an exception is tried again.
        Preferences.SetInt(DoneKey, 1);
    }
}
