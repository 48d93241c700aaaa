namespace Vadu.Testing;

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private DateTimeOffset _now = start;
    private long _ticks;

    public ManualClock()
        : this(new DateTimeOffset(2030, 3, 14, 9, 0, 0, TimeSpan.Zero))
    {
    }

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => _now;

    public override long GetTimestamp() => _ticks;

    /// <summary>Lets time pass.</summary>
    public void Advance(TimeSpan span)
    {
        _now += span;
        _ticks += span.Ticks;
    }

    /// <summary>Moves the date either way with no time passing, like a player who resets the clock.</summary>
    public void Shift(TimeSpan span) => _now += span;
}
