using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Foundation.Clocks;

/// <summary>The date by the device's clock, and the date on which the game was first run.</summary>
public sealed class DateUtilities : AGenericDateUtilities<DeviceTimeController>
{
    internal const string InstallDateKey = "DateUtilitiesInstallDate";

    private static readonly ProcessLocal<TaskCompletionSource<DateTime>> InstallDate = new(() => new());

    /// <summary>Has the install date read, or recorded, as soon as the shared services are up.</summary>
    public static void TriggerSetInstallDate() => ServicesManagerEvents.OnServicesInitialized += RetrieveInstallDate;

    public static void RetrieveInstallDate()
    {
        if (ServicesManager.Find<DataCacheLocal>() is not { } cache)
            return;

        DateDataCacheConverter.RetrieveValuesFromQoralytics(cache);
        ServicesManagerEvents.OnServicesInitialized -= RetrieveInstallDate;

        var fileTime = cache.GetLong(InstallDateKey);
        if (fileTime <= 0 || fileTime > DateTime.MaxValue.ToFileTimeUtc())
            cache.SetLong(InstallDateKey, fileTime = GetTodayUtc().ToFileTimeUtc());
        InstallDate.Value.TrySetResult(DateTime.FromFileTimeUtc(fileTime));
    }

    /// <summary>Ends once the date is known.</summary>
    public static Task<DateTime> GetInstallDateTimeUtc() => InstallDate.Value.Task;

    public static bool TryGetInstallDateTimeUtc(out DateTime date)
    {
        var known = GetInstallDateTimeUtc();
        date = known.IsCompleted ? known.GetAwaiter().GetResult() : default;
        return known.IsCompleted;
    }
}
