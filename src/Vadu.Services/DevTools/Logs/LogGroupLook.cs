using Vadu.Engine.UI;

namespace Vadu.Services.DevTools.Logs;

/// <summary>The icon and the colour of each kind of message.</summary>
internal static class LogGroupLook
{
    public static void Show(this Image image, LogGroup group)
    {
        (var icon, image.Tint) = group switch
        {
            LogGroup.Info => ("log_info", DevTheme.Info),
            LogGroup.Warning => ("log_warning", DevTheme.Warning),
            _ => ("log_error", DevTheme.Error),
        };
        image.Show(icon);
    }
}
