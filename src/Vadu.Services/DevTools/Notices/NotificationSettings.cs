/*
 * Holds the look, times and switch of the notice for each LogType. GetSettings hands out the
 * stored object itself, so a change made by one caller is seen by all who share these settings.
 */
using Vadu.Engine.Serialization;
using Vadu.Services.DevTools.Logs;

namespace Vadu.Services.DevTools.Notices;

/// <summary>The notice of each type of message.</summary>
public sealed class NotificationSettings
{
    [Stored] private readonly NotificationsViewSettings _exception = Default(0xFF00FF, isEnabled: true);
    [Stored] private readonly NotificationsViewSettings _error = Default(0xFF0000, isEnabled: true);
    [Stored] private readonly NotificationsViewSettings _warning = Default(0xFFEB04, isEnabled: true);
    [Stored] private readonly NotificationsViewSettings _assert = Default(0x00FFFF, isEnabled: false);
    [Stored] private readonly NotificationsViewSettings _log = Default(0xFFFFFF, isEnabled: false);
    /// <summary>
    /// Serves values outside the enum. It is switched off with both times at 0, so it shows
    /// nothing, and must stay unchanged because all such values share it.
    /// </summary>
    [Stored] private readonly NotificationsViewSettings _empty = new();

    public NotificationsViewSettings GetSettings(LogType type) => type switch
    {
        LogType.Exception => _exception,
        LogType.Error => _error,
        LogType.Warning => _warning,
        LogType.Assert => _assert,
        LogType.Log => _log,
        _ => _empty,
    };

    /// <summary>
    /// Times are in milliseconds: the text stays for 2 seconds and the glow for 1.
    /// </summary>
    private static NotificationsViewSettings Default(uint rgb, bool isEnabled) => new()
    {
        color = Color.Hex(rgb),
        enabledOnDevice = isEnabled,
        messageOnScreenTime = 2000,
        vignetteOnScreenTime = 1000,
    };
}
