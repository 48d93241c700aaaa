using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Offers.ForYou.Views;

/// <summary>A for-you offer whose time has run out, to be taken or left.</summary>
public sealed class ForYouOfferLastChanceItemView : AForYouItemView
{
    private const int LeastDiscount = 2;

    public ForYouOfferLastChanceItemView(ShopItemInfo item, Action onDecline)
        : base(item)
    {
        var decline = Ui.Button("OFFER_DECLINE", onDecline, Theme.Red).Wide(Theme.ButtonWidth);
        Content.Add(Poster(LeastDiscount, Ui.Body("OFFER_LAST_CHANCE_TEXT"), decline));
    }
}
