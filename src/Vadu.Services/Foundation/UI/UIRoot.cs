using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.UI;

/// <summary>The canvas that holds the HUD and, above it, the popups.</summary>
public sealed class UIRoot : Canvas
{
    public UIRoot()
        : base(UiLayers.Hud)
    {
        HudContainer = Add(new Widget());
        PopupContainer = Add(new Widget { SortOrder = UiLayers.Popups });
    }

    public Widget HudContainer { get; }

    public Widget PopupContainer { get; }

    protected override void OnUpdate() => CloseControls.Update();
}
