using static Vadu.Game.Core.Clock.Durations;

namespace Vadu.Game.Meta.AdRewards.Views;

/// <summary>How the ad chest's popup writes its times. None of them shows days.</summary>
public static class AdTimes
{
    /// <summary>1h 5min, 59min, &lt; 1min, or nothing once it has run out.</summary>
    public static readonly Func<long, string> Remaining = seconds => TimeSpan.FromSeconds(seconds) switch
    {
        { Ticks: <= 0 } => "",
        { Hours: > 0 } time => $"{time.Hours}{HourUnit} {time.Minutes}{LongMinuteUnit}",
        { Minutes: > 0 } time => $"{time.Minutes}{LongMinuteUnit}",
        _ => $"< 1{LongMinuteUnit}",
    };

    /// <summary>2h 0m 7s, 5m 3s, 45s</summary>
    public static string Countdown(long seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Hours: > 0 } time => $"{time.Hours}{HourUnit} {time.Minutes}{MinuteUnit} {time.Seconds}{SecondUnit}",
        { Minutes: > 0 } time => $"{time.Minutes}{MinuteUnit} {time.Seconds}{SecondUnit}",
        var time => $"{time.Seconds}{SecondUnit}",
    };

    /// <summary>In hours: 2, 1:30</summary>
    public static string Longest(int minutes) => TimeSpan.FromMinutes(minutes) switch
    {
        { Minutes: > 0 } time => $"{time.Hours}:{time.Minutes}",
        var time => $"{time.Hours}",
    };
}
