using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.Foundation.UI;

/// <summary>A question that needs no UI service, and lies above every screen of the game.</summary>
public abstract class SystemDialog(int sortOrder = UiLayers.System) : Canvas(sortOrder)
{
    private const float EnterSeconds = 0.25f;
    private const float GraceSeconds = 0.4f;

    /// <summary>Pops a panel in. Clicks are ignored for a moment, or a double click would answer it.</summary>
    protected void Present(Panel panel)
    {
        Interactable = false;
        ((IViewTransition)panel).Enter(EnterSeconds);
        this.Animate(0, 1, GraceSeconds, _ => { }).RealTime().Then(() => Interactable = true);
    }

    protected override void OnCreate() => this.FadeTo(1, EnterSeconds).From(0).RealTime();
}
