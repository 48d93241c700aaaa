using Vadu.Engine.Localisation;

namespace Vadu.Game.Core.Clock;

/// <summary>
/// How a length of time is written: in its two largest units, each number followed by its unit letter in the
/// player's language ("1d 2h", "1h 2m", "0m 59s"). Screens whose own form differs still take their letters here.
/// </summary>
public static class Durations
{
    private const long Minute = 60;
    private const long Hour = 60 * Minute;
    private const long Day = 24 * Hour;

    public static string DayUnit => Texts.Get("TIME_UNIT_DAYS");

    public static string HourUnit => Texts.Get("TIME_UNIT_HOURS");

    public static string MinuteUnit => Texts.Get("TIME_UNIT_MINUTES");

    /// <summary>The minute spelt out a little longer, for the few labels that write "5min 9s".</summary>
    public static string LongMinuteUnit => Texts.Get("TIME_UNIT_MINUTES_LONG");

    public static string SecondUnit => Texts.Get("TIME_UNIT_SECONDS");

    /// <summary>The duration in the player's language; a negative one counts as none.</summary>
    public static string Write(long seconds) => Write(seconds, DayUnit, HourUnit, MinuteUnit, SecondUnit);

    public static string Write(long seconds, string days, string hours, string minutes, string secondsToken)
    {
        seconds = Math.Max(0, seconds);
        return seconds switch
        {
            >= Day => $"{seconds / Day}{days} {seconds % Day / Hour}{hours}",
            >= Hour => $"{seconds / Hour}{hours} {seconds % Hour / Minute}{minutes}",
            _ => $"{seconds / Minute}{minutes} {seconds % Minute}{secondsToken}",
        };
    }
}
