/*
 * Adds the last measured offset to the device's clock and follows the events of OnlineTimeService.
 * Going to the background stores both readings. The end of an update sets HasOnlineTime, which
 * decides whether those readings are still shown.
 */
namespace Vadu.Services.Foundation.Clocks.Online;

/// <summary>The device's date put right by the online time.</summary>
/// <remarks>In the background the date could be tampered with, so it stands still until an update succeeds.</remarks>
public sealed class OnlineTimeController : ITimeController
{
    private TimeSpan _offset;
    private (DateTime Local, DateTime Utc)? _whenLeft;

    public OnlineTimeController()
    {
        OnlineTimeService.OnlineTimeUpdateEndedEvent += OnUpdateEnded;
        OnlineTimeService.OnlineTimeBackgroundEvent += SetInBackground;
    }

    public event Action<ITimeController>? OnTimeUpdated;

    public bool HasOnlineTime { get; private set; }
    public TimeSpan CheatTimeOffset { get; set; }
    public DateTime Now => Frozen?.Local ?? Time.LocalNow + _offset + CheatTimeOffset;
    public DateTime UtcNow => Frozen?.Utc ?? Time.UtcNow + _offset + CheatTimeOffset;

    /// <summary>
    /// Null also before the first trip to the background, when no readings are stored, so the clock
    /// then runs even without online time.
    /// </summary>
    private (DateTime Local, DateTime Utc)? Frozen => HasOnlineTime ? null : _whenLeft;

    public void Dispose()
    {
        OnlineTimeService.OnlineTimeUpdateEndedEvent -= OnUpdateEnded;
        OnlineTimeService.OnlineTimeBackgroundEvent -= SetInBackground;
    }

    internal void SetInBackground()
    {
        // Must come before HasOnlineTime is cleared, or Now would return the readings of an
        // earlier trip.
        _whenLeft = (Now, UtcNow);
        HasOnlineTime = false;
    }

    private void OnUpdateEnded(OnlineTimeResult result)
    {
        HasOnlineTime = result.resultCode == OnlineTimeResult.Result.SUCCESS;
        // A failure keeps the last good offset instead of taking the result's zero.
        if (HasOnlineTime)
            _offset = result.timespan;
        OnTimeUpdated?.Invoke(this);
    }
}
