using static Vadu.Game.Core.Clock.Durations;

namespace Vadu.Game.ExplorationScreens.Widgets;

/// <summary>The ways in which mission screens write whole seconds.</summary>
public static class MissionDurations
{
    /// <summary>00m 59s, 01h 02m 05s, 1d 01h 00m</summary>
    public static readonly Func<long, string> Padded = seconds => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0 } time => $"{time.Days}{DayUnit} {time.Hours:00}{HourUnit} {time.Minutes:00}{MinuteUnit}",
        { Hours: > 0 } time => $"{time.Hours:00}{HourUnit} {time.Minutes:00}{MinuteUnit} {time.Seconds:00}{SecondUnit}",
        var time => $"{time.Minutes:00}{MinuteUnit} {time.Seconds:00}{SecondUnit}",
    };

    /// <summary>As <see cref="Padded"/>, but a text that breaks into lines never breaks inside it.</summary>
    public static readonly Func<long, string> Unbroken = seconds => Padded(seconds).Replace(' ', '\u00a0');

    /// <summary>0m 59s, 1h 2m 5s, 1d 1h 0m</summary>
    public static readonly Func<long, string> Plain = seconds => Write(seconds, MinuteUnit);

    /// <summary>0min 59s, 1h 2min 5s, 1d 1h 0min</summary>
    public static readonly Func<long, string> Wordy = seconds => Write(seconds, LongMinuteUnit);

    /// <summary>0m 59s, 1h 2m, 1d 1h 0m: a drone's time left, without seconds from an hour to a day.</summary>
    public static readonly Func<long, string> Coarse = seconds =>
        TimeSpan.FromSeconds(seconds) is { Days: 0, Hours: > 0 } time
            ? $"{time.Hours}{HourUnit} {time.Minutes}{MinuteUnit}"
            : Plain(seconds);

    /// <summary>00:59, 62:05</summary>
    public static readonly Func<long, string> Stopwatch = seconds => $"{seconds / 60:00}:{seconds % 60:00}";

    private static string Write(long seconds, string minutes) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0 } time => $"{time.Days}{DayUnit} {time.Hours}{HourUnit} {time.Minutes}{minutes}",
        { Hours: > 0 } time => $"{time.Hours}{HourUnit} {time.Minutes}{minutes} {time.Seconds}{SecondUnit}",
        var time => $"{time.Minutes}{minutes} {time.Seconds}{SecondUnit}",
    };
}
