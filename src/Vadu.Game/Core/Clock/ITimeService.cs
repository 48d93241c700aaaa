namespace Vadu.Game.Core.Clock;

/// <summary>The game clock. Stamps count local wall-clock time since 1970; 0 or below means "not recorded".</summary>
public interface ITimeService : IDisposable
{
    DateTime Now { get; }

    long TimestampMillis { get; }

    long TimestampSeconds { get; }

    /// <summary>Reads the device's clock again.</summary>
    void UpdateRealTime();

    /// <summary>A duration in its two largest units ("1h 2m"), by default in the player's unit letters.</summary>
    string FormatTime(
        long timeSeconds,
        string? daysToken = null,
        string? hoursToken = null,
        string? minutesToken = null,
        string? secondsToken = null);
}
