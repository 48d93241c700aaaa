namespace Vadu.Services.Analytics.Notifications;

/// <summary>The unit of a notification's delay.</summary>
public enum LOCALNOTIFICATION_UNIT
{
    Seconds,
    Minutes,
    Hours,
    Days,
    Months,
    Years,
}

/// <summary>A notification to show while the app is not in use: at a date, or some time after it was left.</summary>
public sealed class Notif(
    int duration, LOCALNOTIFICATION_UNIT timeUnit, string title, string message, string? callbackData)
{
    public bool fixedDate;
    public DateTime date;
    public int duration = duration;
    public LOCALNOTIFICATION_UNIT timeUnit = timeUnit;

    /// <summary>Empty for the title in the settings.</summary>
    public string title = title;

    public string message = message;

    /// <summary>Names the notification for remote changes, and comes back when it opens the app.</summary>
    public string? callbackData = callbackData;

    public string smallIcon = "";
    public string largeIcon = "";
    public Color color = Color.Black;
    public bool multiLine;

    public Notif(DateTime date, string title, string message, string? callbackData)
        : this(0, LOCALNOTIFICATION_UNIT.Seconds, title, message, callbackData)
    {
        fixedDate = true;
        this.date = date;
    }

    /// <summary>The delay in seconds, with months of 30 days and years of 365.</summary>
    public float GetDelay() => (long)duration * timeUnit switch
    {
        LOCALNOTIFICATION_UNIT.Minutes => TimeSpan.SecondsPerMinute,
        LOCALNOTIFICATION_UNIT.Hours => TimeSpan.SecondsPerHour,
        LOCALNOTIFICATION_UNIT.Days => TimeSpan.SecondsPerDay,
        LOCALNOTIFICATION_UNIT.Months => 30 * TimeSpan.SecondsPerDay,
        LOCALNOTIFICATION_UNIT.Years => 365 * TimeSpan.SecondsPerDay,
        _ => 1,
    };

    /// <summary>Milliseconds from now; negative for a date that has passed.</summary>
    public double GetTriggerDelay() => fixedDate ? (date - Time.LocalNow).TotalMilliseconds : GetDelay() * 1000.0;

    /// <summary>When it would fire if scheduled now, with months and years by the calendar.</summary>
    public DateTime GetTriggerDate() => fixedDate ? date : timeUnit switch
    {
        LOCALNOTIFICATION_UNIT.Months => Time.LocalNow.AddMonths(duration),
        LOCALNOTIFICATION_UNIT.Years => Time.LocalNow.AddYears(duration),
        _ => Time.LocalNow.AddSeconds(GetDelay()),
    };
}
