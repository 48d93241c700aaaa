using Vadu.Engine.Input;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>The starry sky that fills the window while a reward is held up.</summary>
public class RewardStage : NightSky, IWindowTarget
{
    /// <summary>The second click of a double click on what brought the stage up lands on it so soon.</summary>
    public const float EchoSeconds = 0.4f;

    private Action? _end;
    private bool _passesOn;
    private double _pressableFrom;

    public RewardStage(params ReadOnlySpan<Widget> children)
        : base(children)
    {
        (Color, GradientEnd) = (Theme.Dim.WithAlpha(1), Theme.Shade(Theme.Violet));
        (Corners, AreaPerStar) = (default, 60_000);
    }

    /// <summary>
    /// For a stage that goes by itself: a press on it is not lost, but ends it at once, the reward landing all the
    /// same. Where the stage only shows off a deal that the player has already made, a sale or a purchase, it does not
    /// stand in the way either: the press goes on to what it was aimed at, as if the stage had gone, so far as the
    /// player saw it before the stage came over it: a HUD button, or the edge of a panel that a click there closes.
    /// Never to what a panel holds, nor to the world, which the stage hides. Only the second click of a double click
    /// on what brought it up is kept.
    /// </summary>
    public void EndsOnPress(Action end, bool passesOn) =>
        (_end, _passesOn, _pressableFrom) = (end, passesOn, Time.RealElapsed + EchoSeconds);

    void IClickHandler.OnClick()
    {
        // By when the press began, not when the release came: a loaded display delivers it late.
        if (_end is not { } end || Pointer.PressedAt < _pressableFrom)
            return;

        _end = null;
        end();

        if (!_passesOn)
            return;

        // Past the whole of the screen it belongs to, whose flying icons and buttons lie over it: a panel under it
        // that the press closes hands it on in turn, and it must not come back here. The second click of a double
        // click that skips the stage still lands on the screen, and on nothing, so that it buys or opens nothing that
        // stood under the stage, until the closing screen lets the pointer through.
        var screen = (Widget?)this.GetAbove<AUIView>() ?? this;
        screen.HitTestable = false;
        UiSystem.PassClickUnder(screen, Pointer.Position, WasInSight);
        if (screen is AUIView { IsLive: true })
            screen.HitTestable = true;
    }

    private static bool WasInSight(Widget hit) =>
        hit.Canvas is { IsInWorld: false } && (hit.GetAbove<Panel>() is not { } panel || hit == panel.Surround);
}
