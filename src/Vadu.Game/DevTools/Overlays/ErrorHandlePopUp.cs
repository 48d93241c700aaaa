using Vadu.Engine.Storage;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.DevTools.Overlays;

/// <summary>
/// Says that an error was logged, and stays until it is dismissed: over the HUD, and under every popup and panel, so
/// that it never hides what the player is reading or pressing.
/// </summary>
public sealed class ErrorHandlePopUp : Canvas
{
    private const string WantedKey = "ShowErrorLogs";

    // Errors are logged from any thread.
    private volatile bool _hasNewError;

    public ErrorHandlePopUp()
        : base(UiLayers.Popups - 1) => PopUp = Add(
            new StaffNote("warning", Ui.Text(Theme.Tag, "DEV_ERROR_ALERT"), HideAlert)
                .Pin(Anchor.Bottom, y: 2 * Theme.ButtonHeight).Hidden());

    public static bool IsWanted
    {
        get => Preferences.GetInt(WantedKey, 1) != 0;
        set => Preferences.SetInt(WantedKey, value ? 1 : 0);
    }

    public Widget PopUp { get; }

    public void HideAlert() => PopUp.Active = false;

    protected override void OnEnable() => Log.Written += OnLogged;

    protected override void OnDisable() => Log.Written -= OnLogged;

    protected override void OnUpdate()
    {
        if (!_hasNewError)
            return;

        _hasNewError = false;
        PopUp.Active |= IsWanted;
    }

    private void OnLogged(LogEntry entry)
    {
        if (entry.IsFailure)
            _hasNewError = true;
    }
}
