namespace Vadu.Services.Foundation.Clocks;

/// <summary>The device's date, read at the start and at each focus gain and carried on by game time.</summary>
public sealed class DeviceTimeController : ITimeController
{
    private readonly App _app = App.Current;
    private DateTime _localAtSync;
    private DateTime _utcAtSync;
    private double _gameTimeAtSync;
    private TimeSpan _sinceSync;

    public DeviceTimeController()
    {
        UpdateRealTime();
        _app.FocusChanged += OnFocusChanged;
    }

    public event Action<ITimeController>? OnTimeUpdated;

    public DateTime Now => _localAtSync + Advance();
    public DateTime UtcNow => _utcAtSync + Advance();
    public TimeSpan CheatTimeOffset { get; set; }

    public void Dispose() => _app.FocusChanged -= OnFocusChanged;

    /// <summary>Never goes back: after the cheat offset is lowered, the clock waits for game time.</summary>
    private TimeSpan Advance()
    {
        var sinceSync = TimeSpan.FromSeconds(Time.Elapsed - _gameTimeAtSync) + CheatTimeOffset;
        return _sinceSync = sinceSync > _sinceSync ? sinceSync : _sinceSync;
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            UpdateRealTime();
    }

    private void UpdateRealTime()
    {
        _localAtSync = Time.LocalNow;
        _utcAtSync = Time.UtcNow;

        // Focus returns between two frames, and the next one's delta holds a sleep that the date has already seen.
        _gameTimeAtSync = Time.Elapsed + Time.SinceFrameStart * Time.Scale;
        _sinceSync = CheatTimeOffset;
        OnTimeUpdated?.Invoke(this);
    }
}
