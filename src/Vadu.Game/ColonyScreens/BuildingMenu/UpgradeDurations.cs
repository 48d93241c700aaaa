using static Vadu.Game.Core.Clock.Durations;

namespace Vadu.Game.ColonyScreens.BuildingMenu;

/// <summary>How the time of an upgrade level is written.</summary>
public static class UpgradeDurations
{
    /// <summary>
    /// 1d 2h, 2h5m, 59s: a level's length and its countdown alike, so that the rows of one menu read the same.
    /// </summary>
    public static readonly Func<long, string> Countdown = seconds => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0 } time => $"{time.Days}{DayUnit} {time.Hours}{HourUnit}",
        { Hours: > 0 } time => $"{time.Hours}{HourUnit}{time.Minutes}{MinuteUnit}",
        { Minutes: > 0 } time => $"{time.Minutes}{MinuteUnit}{time.Seconds}{SecondUnit}",
        _ => $"{seconds}{SecondUnit}",
    };
}
