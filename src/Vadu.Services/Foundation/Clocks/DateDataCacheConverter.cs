/*
 * Copies the old install date, as a UTC file time, into the key that DateUtilities reads.
 * DateUtilities.RetrieveInstallDate calls it before reading that key, so a date taken over here is
 * used instead of today's. The done flag is set even when no usable date was found, so the attempt
 * is not repeated.
 */
using System.Globalization;
using Vadu.Engine.Serialization;
using Vadu.Services.Data.Cache;

namespace Vadu.Services.Foundation.Clocks;

/// <summary>Takes over, once, the install date that the older analytics package kept.</summary>
internal static class DateDataCacheConverter
{
    private const string DoneKey = "DateDataCacheConversionDoneKey";
    private const string AnalyticsDoneKey = "QoralyticsV3DataCacheConversionDoneKey";

    public static void RetrieveValuesFromQoralytics(DataCacheLocal cache)
    {
        if (cache.GetBool(DoneKey))
            return;

        ConvertDateValues(cache);
        cache.SetBool(DoneKey, true);

        // Whichever conversion runs last removes the old record.
        if (cache.GetBool(AnalyticsDoneKey))
            cache.DeleteKey(OldAnalyticsData.Key);
    }

    private static void ConvertDateValues(DataCacheLocal cache)
    {
        var text = OldAnalyticsData.Read(cache, "installDate").AsText();
        if (text.Length == 0)
            return;

        // Accepts a plain day, or a sortable date and time whose last character, such as a closing
        // Z, is cut off. File time starts in 1601, so an earlier year would make ToFileTimeUtc
        // throw.
        if ((Parse(text, "yyyy_MM_dd") ?? Parse(text[..^1], "s")) is { Year: > 1600 } date)
            cache.SetLong(DateUtilities.InstallDateKey, date.ToFileTimeUtc());
        else
            Log.Warning($"The old install date \"{text}\" cannot be read, so it is not taken over.");
    }

    /// <summary>
    /// The parsed date is marked as UTC without shifting its hours.
    /// </summary>
    private static DateTime? Parse(string text, string format) =>
        DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? DateTime.SpecifyKind(date, DateTimeKind.Utc)
            : null;
}
