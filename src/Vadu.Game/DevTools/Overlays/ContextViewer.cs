/*
 * Shows the newest context from PerformanceContextChangeEvent in a pill at the top of the screen.
 * The constructor builds the pill and applies the stored on/off choice; from then on one event
 * replaces the text and another calls Show. The text is updated even while the pill is hidden, so
 * turning it on reveals the latest context received.
 */
using Vadu.Engine.Storage;
using Vadu.Engine.UI;
using Vadu.Game.Analytics;
using Vadu.Services.DevTools;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.DevTools.Overlays;

/// <summary>Names the screen that the performance tracker is measuring.</summary>
public sealed class ContextViewer : Canvas
{
    private const string ShownKey = "ShowContext";

    private readonly Label _contextText = DevUi.Plain("-", Theme.Tag);
    private readonly Box _content;

    public ContextViewer(EventDispatcher events)
        : base(UiLayers.DevTools - 1)
    {
        _content = Add(Ui.Pill(Theme.Smoke, Ui.Icon("dev_tools", Theme.SmallIcon), _contextText)
            .Pad(Theme.WideGap, Theme.Gap).Pin(Anchor.Top, y: -Theme.TopBarHeight - Theme.Gap).PassThrough());
        _content.Active = Preferences.GetInt(ShownKey) == 1;
        this.Listen<PerformanceContextChangeEvent>(events, change => _contextText.Text = change.newContext);
        this.Listen<ContextViewerUpdatedEvent>(events, update => Show(update.isViewerActive));
    }

    private void Show(bool isOn)
    {
        // Stores 1 or 0 because the constructor shows the pill only when it reads back 1.
        Preferences.SetInt(ShownKey, isOn ? 1 : 0);
        _content.Active = isOn;
    }
}
