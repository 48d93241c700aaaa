/*
 * Implements the attribution interface by turning each call into a log line through Note. Start is
 * the only call that changes state: it sets IsEnabled, which ends the polling in AdjustProvider.
 */
namespace Vadu.Services.Analytics.Bridges.Sdks;

/// <summary>Stands in for an attribution service: it writes to the log, and sends nothing.</summary>
internal sealed class LoggedAttribution : IAttributionSdk
{
    /// <summary>
    /// False until Start, and not set back afterwards.
    /// </summary>
    public bool IsEnabled { get; private set; }

    public void Start(AttributionSdkOptions options)
    {
        IsEnabled = true;
        Note($"start in {options.Environment}");
    }

    /// <summary>
    /// Logs the key without the value, which for AdjustProvider holds the user and device ids.
    /// </summary>
    public void AddSessionCallbackParameter(string key, string value) => Note($"add {key} to its sessions");

    public void RemoveSessionCallbackParameter(string key) => Note($"remove {key} from its sessions");

    public void TrackEvent(AttributionEvent tracked) => Note($"track {tracked.EventToken} {tracked.Revenue}");

    public void TrackAdRevenue(AdRevenue revenue) => Note($"track {revenue}");

    private static void Note(string action) => Log.Info($"[LoggedAttribution] Would {action}");
}
