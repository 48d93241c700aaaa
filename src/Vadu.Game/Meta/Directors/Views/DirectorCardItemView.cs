/*
 * Builds the shop card of one director and switches it between a buy button and a hired badge. The
 * constructor lays out both, and UpdateState shows one of them according to DirectorsController,
 * which alone knows who is hired. A validated purchase arrives at OnClick, which hires, refreshes
 * the card and opens the welcome popup.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Shop.Cards;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.Directors.Views;

/// <summary>A director who is for hire, or has been hired.</summary>
public sealed class DirectorCardItemView : AShopItemView
{
    private readonly DirectorsController _directors = ServiceLocator.Require<DirectorsController>();
    private readonly DirectorConfig _director;
    private readonly DirectorInfo _info;
    private readonly ButtonView _buyButton;
    private readonly Box _hiredBadge;

    public DirectorCardItemView(DirectorConfig director, DirectorInfo info)
        : base(director.ToItem())
    {
        (_director, _info) = (director, info);
        _buyButton = CreateBuyButton();
        _hiredBadge = Ui.Pill(Theme.Ink, Ui.Icon("check", Theme.SmallIcon), Ui.Text(Theme.OnButton, "DIRECTOR_HIRED"))
            .Tall(Theme.ButtonHeight);

        var portrait = new Showcase(Corners.Top(Theme.CardRadius)).Show(info.portraitAddress, info.barColor);
        var name = Ui.Text(Theme.Outlined with { Size = 52 }, director.name).Centered();
        // The button and the badge both go into the frame, as UpdateState only toggles them and
        // never adds or removes a widget.
        Content.Add(ShopCard.Frame(
            Ui.Lines(portrait.Tall(520).Pad(20), new Box(info.barColor, default, name).Tall(104).Pad(Theme.Gap, 0)),
            Ui.Heading($"{director.role}").Tinted(info.roleColor).Centered().Tall(64),
            new Box(info.roleColor, Corners.Pill).Sized(96, 8),
            Ui.Body(director.description).Centered().Tall(184),
            new DirectorBonus(director, info).Inset(bottom: Theme.Gap),
            _buyButton,
            _hiredBadge));
        // Has to come after both widgets exist, and gives a director hired earlier the badge from
        // the start.
        UpdateState();
    }

    public void UpdateState()
    {
        // The button takes the opposite of the badge, so the two can't show together.
        _hiredBadge.Active = _directors.IsDirectorHired(_director.id);
        _buyButton.Active = !_hiredBadge.Active;
    }

    /// <summary>Runs once the store has validated the purchase.</summary>
    public override void OnClick()
    {
        // Hire before refreshing: UpdateState reads the hired state back from the controller, and
        // would otherwise leave the buy button showing.
        _directors.HireDirector(_director.id);
        UpdateState();
        ServicesManager.Require<UIService>().PushPopup(new DirectorInfoView.Config(_director, _info));
    }
}
