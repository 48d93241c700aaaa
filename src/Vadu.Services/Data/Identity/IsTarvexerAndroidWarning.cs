using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.Data.Identity;

/// <summary>A tag that stays on screen while the install is forced to count as a debug one.</summary>
internal sealed class IsTarvexerAndroidWarning() : Canvas(
    UiLayers.DevTools,
    Ui.Pill(Theme.Red, new Label(Theme.Tag, "Debug install: EnforceAndroid is on"))
        .Pin(Anchor.Bottom, y: Theme.Gap)
        .PassThrough());
