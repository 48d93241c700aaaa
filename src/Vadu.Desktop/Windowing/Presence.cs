namespace Vadu.Desktop.Windowing;

/// <summary>Turns what happens to the window and the computer into the app's focus and pause notices.</summary>
/// <remarks>It is also the app's clock, so that a sleep's pause can be dated before the sleep.</remarks>
public sealed class Presence(TimeProvider system) : TimeProvider
{
    private static readonly TimeSpan Sleep = TimeSpan.FromSeconds(10);

    private (DateTimeOffset Date, long Stamp)? _lastFrame;
    private volatile bool _isReplaying;
    private bool _hasFocus = true;

    public bool IsMinimised { get; private set; }

    public override TimeZoneInfo LocalTimeZone => system.LocalTimeZone;

    public override long TimestampFrequency => system.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() =>
        _isReplaying && _lastFrame is { } last ? last.Date : system.GetUtcNow();

    public override long GetTimestamp() => _isReplaying && _lastFrame is { } last ? last.Stamp : system.GetTimestamp();

    public void SetFocus(bool hasFocus)
    {
        _hasFocus = hasFocus;
        Announce();
    }

    public void SetMinimised(bool isMinimised)
    {
        // The system's word that a restored window has the focus comes later, but focus is gained before resuming.
        _hasFocus |= IsMinimised && !isMinimised;
        IsMinimised = isMinimised;
        Announce();
    }

    /// <summary>Call it before every frame. A long gap since the last one counts as minimising and restoring.</summary>
    public void NoticeSleep()
    {
        // The date is what to watch: on some systems the steady clock stands still during a sleep.
        if (_lastFrame is { } last && system.GetUtcNow() - last.Date > Sleep)
        {
            _isReplaying = true;
            App.Current.SetFocus(false);
            App.Current.SetPaused(true);
            _isReplaying = false;

            // The clocks catch up at a focus gain, so even a window that a lock screen has robbed of it gets one.
            App.Current.SetFocus(!IsMinimised);
            App.Current.SetPaused(IsMinimised);
            Announce();
        }

        _lastFrame = (system.GetUtcNow(), system.GetTimestamp());
    }

    private void Announce()
    {
        App.Current.SetFocus(_hasFocus && !IsMinimised);
        App.Current.SetPaused(IsMinimised);
    }
}
