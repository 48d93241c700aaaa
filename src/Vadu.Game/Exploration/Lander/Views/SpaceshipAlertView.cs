/*
 * Draws a side alert with a rocket and two fixed texts, and takes it away once it has been
 * answered. The lander's menu raises SpaceshipButtonClickedEvent as it shows, which dismisses the
 * alert; a click on the alert dismisses it and then raises SpaceshipAlertClicked.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Exploration.Lander.Views;

/// <summary>What the lander's side alert is made from.</summary>
public sealed record SpaceshipAlertViewData(string alertName) : ASideAlertData(alertName);

/// <summary>Tells from the side of the HUD that the lander is back.</summary>
public sealed class SpaceshipAlertView : ASideAlertView
{
    public const string Address = "SpaceshipNotification";

    public SpaceshipAlertView() => this.AlignX(0).Add(
        new Box(Theme.Card, Theme.CardRadius, Ui.Row(
            Ui.Tile(new Image(Sprite.At("rocket")), Theme.LargeIcon),
            Ui.Lines(Ui.Heading("LANDER_ALERT_TITLE"), Ui.Caption("LANDER_ALERT_TEXT"))).Spaced(24))
        { Shadow = (Theme.Shadow, 8) }.Pad(new Insets(Theme.Gap, Theme.WideGap, Theme.Gap, Theme.Gap)));

    public override void InitializeAlert(ASideAlertData data) =>
        this.Listen<SpaceshipButtonClickedEvent>(Events, _ => Dismiss());

    public override void OnAlertClick()
    {
        Dismiss();
        Events.Raise<SpaceshipAlertClicked>();
    }

    /// <summary>
    /// While the alert is not interactable this does nothing, though a click still raises its
    /// event.
    /// </summary>
    private void Dismiss()
    {
        if (Interactable)
            HideAlert();
    }
}
