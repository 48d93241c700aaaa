/*
 * Offers a switch for each LogType in the inspector. OnCreate fills the switches from Preferences,
 * and Save writes them both to the settings in use and to Preferences. Changing a switch alone has
 * no effect on the notices until Save is called.
 */
using Vadu.Engine.Scenes;
using Vadu.Engine.Storage;
using Vadu.Services.DevTools.Exposure;
using Vadu.Services.DevTools.Logs;

namespace Vadu.Services.DevTools.Notices;

/// <summary>Lets staff choose which types of message flash on screen, and keeps their choice.</summary>
[ExposeClass]
public sealed class NotificationCommands(NotificationSettings settings) : Node
{
    private const string Group = "Error Notifications";

    [ExposeField(GroupName = Group)] public bool exceptionEnabled;
    [ExposeField(GroupName = Group)] public bool errorEnabled;
    [ExposeField(GroupName = Group)] public bool warningEnabled;
    [ExposeField(GroupName = Group)] public bool assertEnabled;
    [ExposeField(GroupName = Group)] public bool logEnabled;

    [ExposeMethod(GroupName = Group, AutoCloseEditor = true)]
    public void Save()
    {
        Store(LogType.Exception, exceptionEnabled);
        Store(LogType.Error, errorEnabled);
        Store(LogType.Warning, warningEnabled);
        Store(LogType.Assert, assertEnabled);
        Store(LogType.Log, logEnabled);
    }

    protected override void OnCreate()
    {
        exceptionEnabled = Restore(LogType.Exception);
        errorEnabled = Restore(LogType.Error);
        warningEnabled = Restore(LogType.Warning);
        assertEnabled = Restore(LogType.Assert);
        logEnabled = Restore(LogType.Log);
    }

    /// <summary>
    /// The name of the enum member is part of the key, as in
    /// "InGameEditor.ErrorNotifications.Warning", so renaming a member would lose the choice stored
    /// under it.
    /// </summary>
    private static string KeyOf(LogType type) => $"InGameEditor.ErrorNotifications.{type}";

    private void Store(LogType type, bool isEnabled)
    {
        settings.GetSettings(type).enabledOnDevice = isEnabled;
        Preferences.SetInt(KeyOf(type), isEnabled ? 1 : 0);
    }

    private bool Restore(LogType type)
    {
        var notice = settings.GetSettings(type);
        // The current setting is the fallback, so it stands where no choice is stored. A stored 1
        // means on and any other number off; the result goes to the settings and to the caller's
        // field.
        return notice.enabledOnDevice = Preferences.GetInt(KeyOf(type), notice.enabledOnDevice ? 1 : 0) == 1;
    }
}
