/*
 * Gives static access to one clock for each T, with subscribers of its own. Readings of the
 * current time and the cheat offset go to that clock, the ForDate methods convert a given date by
 * its ticks, and durations are formatted by TimeServiceHelper. The clock's updates reach the
 * subscribers through the handler that CreateClock attaches. Local and Unix timestamps must not be
 * mixed, since they differ by the zone's offset.
 */
using System.Globalization;

namespace Vadu.Services.Foundation.Clocks;

/// <summary>The static face of one kind of clock. Names that end in Utc give Unix time, the others local.</summary>
public abstract class AGenericDateUtilities<T> where T : class, ITimeController, new()
{
    private const string DayFormat = "yyyy_MM_dd";

    private static readonly ProcessLocal<T> Local = new(CreateClock);
    private static readonly ProcessLocal<Action<T>?> Handlers = new(() => null);

    public static event Action<T>? OnTimeUpdated
    {
        add => Handlers.Value += value;
        remove => Handlers.Value -= value;
    }

    protected static T Clock => Local.Value;

    public static long GetTimestampMillisecondsUtc() => Clock.TimestampMillisecondsUtc;

    public static long GetTimestampMilliseconds() => Clock.TimestampMilliseconds;

    public static long GetTimestampSecondsUtc() => Clock.TimestampSecondsUtc;

    public static long GetTimestampSeconds() => Clock.TimestampSeconds;

    public static long GetDaysFromEpoch() => Clock.DaysFromEpoch;

    public static long GetDaysFromEpochUtc() => Clock.DaysFromEpochUtc;

    /// <summary>The local date with its time of day.</summary>
    public static DateTime GetToday() => Clock.Now;

    public static DateTime GetTodayUtc() => Clock.UtcNow;

    public static string GetTodayStringFormat() => GetToday().ToString(DayFormat, CultureInfo.InvariantCulture);

    public static string GetTodayUtcStringFormat() => GetTodayUtc().ToString(DayFormat, CultureInfo.InvariantCulture);

    public static long GetTimestampMillisecondsForDateUtc(DateTime date) => GetTimestampMillisecondsForDate(Utc(date));

    public static long GetTimestampSecondsForDateUtc(DateTime date) => GetTimestampSecondsForDate(Utc(date));

    public static long GetTimestampMillisecondsForDate(DateTime date) => AsIs(date).ToUnixTimeMilliseconds();

    public static long GetTimestampSecondsForDate(DateTime date) => AsIs(date).ToUnixTimeSeconds();

    /// <summary>
    /// The last timestamp has to be local too. One that lies ahead gives 0, so 1200 at a time of
    /// 1000 is 0 and not -200, and a gap too long for an int gives int.MaxValue.
    /// </summary>
    public static int GetSecondsSince(int lastTimestamp) =>
        int.CreateSaturating(Math.Max(0, GetTimestampSeconds() - lastTimestamp));

    /// <summary>
    /// On a DeviceTimeController that has been read with an hour's offset, going back to 0 makes
    /// the time stand still until game time catches up or focus returns.
    /// </summary>
    public static void SetCheatTimeOffset(TimeSpan timeOffset) => Clock.CheatTimeOffset = timeOffset;

    public static string FormatDateEurope(int timestampSeconds) => Clock.FormatDateEurope(timestampSeconds);

    public static string FormatDateEuropeUtc(int timestampSeconds) => Clock.FormatDateEuropeUtc(timestampSeconds);

    public static string FormatDateEurope(DateTime date) => TimeServiceHelper.FormatDateEurope(date);

    public static string FormatTimeShort(int timeSeconds, string separationToken) =>
        TimeServiceHelper.FormatTimeShort(timeSeconds, separationToken);

    public static int GetFormatTimeShortCharArrayLength(string separationToken) =>
        TimeServiceHelper.GetFormatTimeShortCharArrayLength(separationToken);

    public static void FormatTimeShortNonAlloc(
        int timeSeconds, char[] characters, string separationToken, bool zeroLeftPadding) =>
        TimeServiceHelper.FormatTimeShortNonAlloc(timeSeconds, characters, separationToken, zeroLeftPadding);

    public static string FormatTime(int timeSeconds, string days, string hours, string minutes, string seconds) =>
        TimeServiceHelper.FormatTime(timeSeconds, days, hours, minutes, seconds);

    public static int GetFormatTimeCharArrayLength(string days, string hours, string minutes, string seconds) =>
        TimeServiceHelper.GetFormatTimeCharArrayLength(days, hours, minutes, seconds);

    public static void FormatTimeNonAlloc(
        int timeSeconds, char[] characters, string days, string hours, string minutes, string seconds,
        bool zeroLeftPadding) =>
        TimeServiceHelper.FormatTimeNonAlloc(timeSeconds, characters, days, hours, minutes, seconds, zeroLeftPadding);

    /// <summary>
    /// Takes the ticks as UTC and ignores Kind, so 01:00 on the epoch's day is 3600 seconds in any
    /// zone. Passing a Local date itself with a zero offset would throw wherever the machine's
    /// offset is not zero.
    /// </summary>
    private static DateTimeOffset AsIs(DateTime date) => new(date.Ticks, TimeSpan.Zero);

    /// <summary>
    /// Unspecified dates count as local: noon at an offset of two hours becomes 10:00. Kind is
    /// taken off first, because GetUtcOffset would otherwise convert a Local date from the
    /// machine's zone when the clock's zone is another.
    /// </summary>
    private static DateTime Utc(DateTime date) => date.Kind == DateTimeKind.Utc
        ? date
        : date - Time.Clock.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(date, DateTimeKind.Unspecified));

    private static T CreateClock()
    {
        var clock = new T();
        // Attached after the constructor has run, so an update raised in there, such as
        // DeviceTimeController's first, reaches no subscriber.
        clock.OnTimeUpdated += _ => Handlers.Value?.Invoke(clock);
        return clock;
    }
}
