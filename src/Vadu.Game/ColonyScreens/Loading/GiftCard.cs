/*
 * Lays out a gift's icon and name above a button, with a tick stacked in the button's place. The
 * card does not change itself on a click: its owner handles onCollect and then calls
 * ShowCollected.
 */
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Loading;

/// <summary>A gift with a button to take it, which then gives way to a tick.</summary>
internal sealed class GiftCard : Widget
{
    private readonly Widget _gift;
    private readonly ButtonView _collectButton;
    private readonly Box _tick = Ui.Tile(Ui.Icon("check"), 112, Theme.Green);

    public GiftCard(string icon, string name, Action onCollect)
    {
        _gift = Ui.Column(
            Ui.Stack(new Rays(Theme.Gold, 340), Ui.Icon(icon, 208)).Tall(300),
            Ui.Heading().Centered().With(label => label.Text = name));
        _collectButton = Ui.Button("OFFLINE_COLLECT", onCollect);
        this.Grow().Add(Ui.Card(_gift, Ui.Stack(_collectButton, _tick).Tall(Theme.ButtonHeight)));
    }

    /// <summary>
    /// The constructor chooses neither button nor tick, so the owner has to call this before the
    /// card is first seen.
    /// </summary>
    public void ShowCollected(bool isCollected) =>
        (_gift.Opacity, _collectButton.Active, _tick.Active) = (isCollected ? 0.3f : 1, !isCollected, isCollected);
}
