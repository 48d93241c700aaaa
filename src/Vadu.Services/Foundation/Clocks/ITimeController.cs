/*
 * Derives timestamps, day counts and date text from the Now and UtcNow that an implementer
 * supplies, so that an implementer need only write those two, the cheat offset, the event and
 * Dispose.
 */
namespace Vadu.Services.Foundation.Clocks;

/// <summary>A clock. Members that end in Utc give Unix time; the others add the device's UTC offset to it.</summary>
public interface ITimeController : IDisposable
{
    event Action<ITimeController>? OnTimeUpdated;

    DateTime Now { get; }
    DateTime UtcNow { get; }
    TimeSpan CheatTimeOffset { get; set; }

    DateTime Epoch => new(1970, 1, 1);
    DateTime EpochUtc => DateTime.UnixEpoch;

    long TimestampMilliseconds => (long)(Now - Epoch).TotalMilliseconds;
    long TimestampSeconds => (long)(Now - Epoch).TotalSeconds;
    /// <summary>
    /// Counts days by the local date: at 23:00 UTC on 1 January 1970, with a UTC offset of +2
    /// hours, this is 1 while DaysFromEpochUtc is 0.
    /// </summary>
    long DaysFromEpoch => (Now - Epoch).Days;

    long TimestampMillisecondsUtc => (long)(UtcNow - EpochUtc).TotalMilliseconds;
    long TimestampSecondsUtc => (long)(UtcNow - EpochUtc).TotalSeconds;
    long DaysFromEpochUtc => (UtcNow - EpochUtc).Days;

    string FormatDateEurope(int timestampSeconds) =>
        TimeServiceHelper.FormatDateEurope(Epoch.AddSeconds(timestampSeconds));

    string FormatDateEuropeUtc(int timestampSeconds) => FormatDateEurope(timestampSeconds);
}
