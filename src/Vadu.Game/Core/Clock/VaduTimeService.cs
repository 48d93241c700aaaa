using System.Globalization;
using Vadu.Engine.Storage;
using Vadu.Game.Colony.Income;
using Vadu.Services.Foundation;

namespace Vadu.Game.Core.Clock;

/// <summary>
/// The device's local time at the last sync plus the game time since, so that it is constant within a frame and
/// stands still while the game does.
/// </summary>
public sealed class VaduTimeService : ITimeService
{
    public const string SkippedMinutesKey = "SkippedMinutes";

    /// <summary>The latest reading ever stored, in seconds, so that no time is paid twice.</summary>
    public const string LatestReadingKey = "LatestClockReading";

    private const int Minute = 60;
    private const int Hour = 60 * Minute;

    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    private int _skippedMinutes = Preferences.GetInt(SkippedMinutesKey);
    private long _latestStored = long.TryParse(Preferences.GetString(LatestReadingKey), out var seconds) ? seconds : 0;
    private bool _isSynced;
    private DateTime _syncDate;
    private double _syncSeconds;

    public VaduTimeService()
    {
        UpdateRealTime();
        App.Current.FocusChanged += OnFocusChanged;
        App.Current.FrameEnded += OnFrameEnded;
    }

    public DateTime Now =>
        _syncDate.AddSeconds(Math.Max(0, Time.Elapsed - _syncSeconds)).AddMinutes(_skippedMinutes);

    public long TimestampMillis => (Now - Epoch).Ticks / TimeSpan.TicksPerMillisecond;

    public long TimestampSeconds => (Now - Epoch).Ticks / TimeSpan.TicksPerSecond;

    public long DaysFromEpoch => (Now - Epoch).Days;

    /// <summary>Takes the device's date again, unless it is behind what the game has already seen.</summary>
    /// <remarks>
    /// Every stamp of the save was taken from this clock, so a device clock set back would pay the time between it and
    /// them a second time once it is set right. The game's time carries on from the latest reading instead, and
    /// catches up with the device when the device passes it.
    /// </remarks>
    public void UpdateRealTime()
    {
        var latest = _isSynced ? Now : Epoch.AddSeconds(_latestStored);

        // The time since this frame began, which may be a long pause, reaches the game time only with the next frame.
        // The device's date already holds it, so it must not count again.
        _syncSeconds = Time.Elapsed + Time.SinceFrameStart * Time.Scale;
        _syncDate = Time.LocalNow;
        _isSynced = true;
        if (Now < latest)
            _syncDate += latest - Now;
    }

    public string FormatTime(
        long timeSeconds,
        string? daysToken = null,
        string? hoursToken = null,
        string? minutesToken = null,
        string? secondsToken = null) => Durations.Write(
            timeSeconds,
            daysToken ?? Durations.DayUnit,
            hoursToken ?? Durations.HourUnit,
            minutesToken ?? Durations.MinuteUnit,
            secondsToken ?? Durations.SecondUnit);

    public string FormatTimeShort(long timeSeconds, string separationToken) => timeSeconds < Hour
        ? string.Join(separationToken, timeSeconds / Minute, timeSeconds % Minute)
        : string.Join(separationToken, timeSeconds / Hour, timeSeconds % Hour / Minute, timeSeconds % Minute);

    public string FormatDateEurope(int timestampSeconds) => FormatDateEurope(Epoch.AddSeconds(timestampSeconds));

    public string FormatDateEurope(DateTime dateTime) => $"{dateTime.Day}/{dateTime.Month}/{dateTime.Year}";

    public void SkipFifteenMinutes() => Skip(15);

    public void SkipOneHour() => Skip(60);

    public void SkipOneDay() => Skip(24 * 60);

    /// <summary>Pays the cash that the colony earns in so many minutes.</summary>
    public void GenerateCash(int timeSkipped) =>
        ServiceLocator.Require<CashGenerationService>().GenerateCashWhenTimeSkipping(timeSkipped);

    public void Dispose()
    {
        App.Current.FocusChanged -= OnFocusChanged;
        App.Current.FrameEnded -= OnFrameEnded;
    }

    private void Skip(int minutes)
    {
        GenerateCash(minutes);
        _skippedMinutes += minutes;
        Preferences.SetInt(SkippedMinutesKey, _skippedMinutes);
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            UpdateRealTime();
        else
            StoreReading();
    }

    // The reading goes with every frame that stores something, so no stamp on disk is ever later than it.
    private void OnFrameEnded()
    {
        if (Preferences.HasChanges)
            StoreReading();
    }

    private void StoreReading()
    {
        if (TimestampSeconds <= _latestStored)
            return;

        _latestStored = TimestampSeconds;
        Preferences.SetString(LatestReadingKey, _latestStored.ToString(CultureInfo.InvariantCulture));
    }
}
