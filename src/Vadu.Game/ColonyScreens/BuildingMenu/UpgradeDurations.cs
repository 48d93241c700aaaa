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
        { Days: > 0 } time => $"{time.Days}d {time.Hours}h",
        { Hours: > 0 } time => $"{time.Hours}h{gap}{time.Minutes}m",
        { Minutes: > 0 } time => $"{time.Minutes}m{gap}{time.Seconds}s",
        _ => $"{seconds}s",
    };
}
