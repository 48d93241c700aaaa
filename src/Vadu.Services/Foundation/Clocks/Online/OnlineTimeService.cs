/*
 * Measures the gap between a server's Date header and the device's clock, and announces it through
 * static events that OnlineTimeController listens to. In automatic mode AsyncInit runs the first
 * update and then hooks FocusChanged: losing focus raises the background event, which freezes the
 * clock, and gaining it starts another update. In manual mode AsyncInit succeeds without measuring
 * anything. The status field keeps a second update from starting while one awaits its answer.
 */
using System.Globalization;
using Vadu.Engine.Net;
using Vadu.Services.Foundation.Registry;
using static Vadu.Services.Foundation.Clocks.Online.OnlineTimeServiceSettings;

namespace Vadu.Services.Foundation.Clocks.Online;

/// <summary>Finds out how far the device's clock is off, from the Date header of a web page.</summary>
public sealed class OnlineTimeService : IServiceAsync, IServiceAwaited
{
    private static readonly ProcessLocal<Handlers> Local = new(() => new Handlers());

    private ServiceStatus _status = ServiceStatus.UNKNOWN;

    public static event Action? OnlineTimeUpdateStartedEvent
    {
        add => Local.Value.Started += value;
        remove => Local.Value.Started -= value;
    }

    public static event Action<OnlineTimeResult>? OnlineTimeUpdateEndedEvent
    {
        add => Local.Value.Ended += value;
        remove => Local.Value.Ended -= value;
    }

    public event Action<IService, ServiceStatus>? OnInitialized;

    internal static event Action? OnlineTimeBackgroundEvent
    {
        add => Local.Value.Background += value;
        remove => Local.Value.Background -= value;
    }

    public OnlineTimeServiceSettings Settings =>
        field ??= Engine.Storage.Settings.Load<OnlineTimeServiceSettings>(ResourcePath) ?? new();

    private bool IsManual => Settings.ServiceUpdateState == ServiceUpdateStateEnum.MANUAL;

    public ServiceStatus Init() => ServiceStatus.UNKNOWN;

    public async Task<ServiceStatus> AsyncInit()
    {
        if (IsManual)
            return ServiceStatus.SUCCESS;

        await UpdateOnlineTime();
        // Detaching first keeps a repeated AsyncInit from attaching the handler twice, which would
        // handle each focus change twice.
        App.Current.FocusChanged -= OnFocusChanged;
        App.Current.FocusChanged += OnFocusChanged;
        return _status;
    }

    public void ResetService() => App.Current.FocusChanged -= OnFocusChanged;

    /// <summary>Does nothing while an update is running.</summary>
    public async Task UpdateOnlineTime()
    {
        if (_status == ServiceStatus.IN_PROGRESS)
            return;

        // The clock only hears of updates once it exists.
        OnlineDateUtilities.HasOnlineTime();
        Local.Value.Started?.Invoke();
        _status = ServiceStatus.IN_PROGRESS;
        TimeSpan? offset = null;
        try
        {
            offset = await MeasureOffset();
        }
        finally
        {
            // Runs even when MeasureOffset throws: offset is then still null, so listeners hear of
            // a failure and the status leaves IN_PROGRESS, without which later updates would
            // return at once. The exception still goes on to the caller.
            _status = offset is null ? ServiceStatus.FAILURE : ServiceStatus.SUCCESS;
            OnInitialized?.Invoke(this, _status);
            var code = offset is null ? OnlineTimeResult.Result.FAILED : OnlineTimeResult.Result.SUCCESS;
            Local.Value.Ended?.Invoke(new OnlineTimeResult(code, offset ?? TimeSpan.Zero));
        }
    }

    private async Task<TimeSpan?> MeasureOffset()
    {
        // WAITING_FOR_CLOCK holds the update here until the setting changes; a forced success or
        // failure then skips the request.
        await Delay.Until(() => Settings.DebugState != DebugStateEnum.WAITING_FOR_CLOCK);
        if (Settings.DebugState != DebugStateEnum.NONE)
            return Settings.DebugState == DebugStateEnum.SUCCESS ? TimeSpan.Zero : null;

        var response = await Http.Get(Settings.OnlineCheckUrl);
        if (!response.IsSuccess)
        {
            Log.Warning($"[OnlineTimeService.UpdateOnlineTime] Failed to ping online clock: {response.Error}");
            return null;
        }

        // A header of 12:00:10 GMT while the device reads 12:00:00 UTC gives +10 seconds. A header
        // that does not parse counts as a failure.
        return DateTimeOffset.TryParse(response.Header("Date"), CultureInfo.InvariantCulture, out var date)
            ? date.UtcDateTime - Time.UtcNow
            : null;
    }

    private void OnFocusChanged(bool hasFocus)
    {
        // Asked again here because the mode can be changed after the handler was attached.
        if (IsManual)
            return;

        if (hasFocus)
            UpdateOnlineTime().HandleBackgroundException();
        else
            Local.Value.Background?.Invoke();
    }

    private sealed class Handlers
    {
        public Action? Started;
        public Action? Background;
        public Action<OnlineTimeResult>? Ended;
    }
}
