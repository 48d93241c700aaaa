/*
 * Gives conversion formulas a shared start, stop and clock. Init fixes the moment of the first
 * install and then calls SubInit, where a formula begins to listen; ResetController detaches the
 * manager and calls SubReset to undo that.
 */
using Vadu.Services.Data.Cache;
using Vadu.Services.Foundation.Registry;

namespace Vadu.Services.Analytics.Attribution;

/// <summary>A formula for the conversion value, which follows the player for a while after the install.</summary>
public abstract class AbstractConversionValueController(string firstInstallKey)
{
    protected const int DefaultTrackedHours = 24;
    private const long NotStored = -1;

    private long _firstInstall;

    public abstract string? Version { get; }

    public string Formula => "fixed bucket";

    protected static DataCacheLocal Cache => ServicesManager.Require<DataCacheLocal>();

    /// <summary>Null once the controller has been reset.</summary>
    protected AttributionManager? Manager { get; private set; }

    public void Init(AttributionManager manager)
    {
        Manager = manager;
        try
        {
            // Only the first run stores the time, so later sessions measure from the same moment.
            // Each formula passes its own key and so has its own start.
            _firstInstall = Cache.GetLong(firstInstallKey, NotStored);
            if (_firstInstall == NotStored)
                Cache.SetLong(firstInstallKey, _firstInstall = Cache.GetTimeStamp());
            // Comes after the install time is set, because formulas check the install's age in
            // here.
            SubInit();
        }
        catch (Exception exception)
        {
            AttributionManager.LogError($"Error catch during {GetType().Name} SubInit: {exception}");
        }
    }

    public void ResetController()
    {
        Manager = null;
        SubReset();
    }

    protected abstract void SubInit();

    protected abstract void SubReset();

    /// <summary>
    /// Compares milliseconds strictly: for 24 hours, an age of exactly 86,400,000 is not yet older.
    /// </summary>
    protected bool IsInstallOlderThan(int hours) =>
        Cache.GetTimeStamp() - _firstInstall > hours * TimeSpan.MillisecondsPerHour;
}
