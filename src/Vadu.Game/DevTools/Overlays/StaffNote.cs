using Vadu.Engine.UI;
using Vadu.Services.DevTools;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.DevTools.Overlays;

/// <summary>A line that floats over the game, with a button to dismiss it.</summary>
internal sealed class StaffNote : Widget
{
    public StaffNote(string icon, Label text, Action onClose)
    {
        var close = Ui.IconButton("close", onClose, Theme.Slate, DevTheme.ControlHeight);
        Add(Ui.Pill(Theme.Smoke, Ui.Icon(icon, Theme.SmallIcon), text, close).Pad(Theme.WideGap, Theme.Gap));
    }
}
