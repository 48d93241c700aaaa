/*
 * Shows an icon, a status and a message in a dialog, and hides them after five seconds unless the
 * user closes it first. Show can be called again while the popup is up.
 */
using Vadu.Engine.Routines;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools.Sharing;

/// <summary>Says for a few seconds how a share ended.</summary>
public sealed class ShareResultPopup : Widget
{
    private const float Seconds = 5;

    private readonly Image _icon = Ui.Icon(size: 192);
    private readonly Label _status = Ui.Title().Centered();
    private readonly Label _message = DevUi.Plain(style: Theme.Body).Centered();
    private readonly Panel _panel;

    public ShareResultPopup() =>
        _panel = this.Hidden().Add(Ui.Dialog("DEV_SHARE_TITLE", () => Active = false, _icon, _status, _message));

    public void Show(bool isSuccess, string message)
    {
        _icon.Show(isSuccess ? "check" : "log_error");
        _icon.Tint = _status.Color = isSuccess ? DevTheme.Success : DevTheme.Error;
        _status.SetTerm(isSuccess ? "DEV_SHARE_SUCCESS" : "DEV_SHARE_FAILURE");
        (_message.Text, Active) = (message, true);
        _panel.Open();
        // Drops the timer of an earlier call. Otherwise a second result shown 4 seconds after the
        // first would vanish after 1.
        StopAllRoutines();
        After(Wait.RealSeconds(Seconds), () => Active = false);
    }
}
