using static Vadu.Game.Core.Clock.Durations;

namespace Vadu.Game.ColonyScreens.BuildingMenu;

/// <summary>How the time of an upgrade level is written.</summary>
public static class UpgradeDurations
{
    /// <summary>2h 5m, 59s</summary>
    public static readonly Func<long, string> Whole = seconds => Write(seconds, " ");

    /// <summary>1d 2h, 2h5m, 59s</summary>
    public static readonly Func<long, string> Countdown = seconds => Write(seconds, "");

    private static string Write(long seconds, string gap) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0 } time => $"{time.Days}{DayUnit} {time.Hours}{HourUnit}",
        { Hours: > 0 } time => $"{time.Hours}{HourUnit}{gap}{time.Minutes}{MinuteUnit}",
        { Minutes: > 0 } time => $"{time.Minutes}{MinuteUnit}{gap}{time.Seconds}{SecondUnit}",
        _ => $"{seconds}{SecondUnit}",
    };
}
