/*
 * Puts the caller's text in a note at the top, whose close button destroys this whole canvas, so
 * showing it again takes a new instance.
 */
using Vadu.Engine.UI;
using Vadu.Services.DevTools;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.DevTools.Overlays;

/// <summary>Shows which game data is being played.</summary>
public sealed class VersionConsoleLogger : Canvas
{
    public VersionConsoleLogger(string text)
        : base(StaffWindow.Layer) =>
        Add(new StaffNote("log_info", DevUi.Plain(text, Theme.Tag), Hide)
            .Pin(Anchor.Top, y: -2 * Theme.TopBarHeight));

    public void Hide() => Destroy();
}
