/*
 * Shows the row kept by DailyOfferRules as cards on a shelf, below a heading with the countdown
 * and the redraw button. LoadOffers readies the row, rebuilds the cards, then sets the button and
 * restarts the countdown. A successful redraw and the end of the countdown both call Restock.
 */
using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Shop.Catalogue;
using Vadu.Game.Shop.Offers.Views;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Offers.Daily.Views;

/// <summary>The block of daily offers, with the time to their renewal and a button that draws others now.</summary>
public sealed class ShopDailyOffersSectionView : AOfferSectionView
{
    // The second click of a double click would pay for the next redraw as well.
    private const float RedrawRestSeconds = 0.5f;

    private readonly OfferCountdown _countdown = new(OfferCountdown.Exact);
    private readonly Grid _shelf = Shelf();
    private readonly PriceButton _redrawButton;
    private double _restsUntil;

    public ShopDailyOffersSectionView(ShopSectionConfig section)
        : base(EShopSubSection.DAILY_OFFERS, section)
    {
        _redrawButton = PriceButton.Gems(RefreshOffers, "OFFER_REDRAW").Tall(104);
        Heading.AddRange(Ui.Caption("OFFER_RENEWS_IN"), _countdown.AtLeast(340), _redrawButton);
        Add(_shelf);
    }

    private DailyOfferRules Rules => ShopService.DailyOffers.Rules;

    public void RefreshOffers()
    {
        if (!Rules.CanRedraw || Time.RealElapsed < _restsUntil)
            return;

        if (Rules.TryRedraw())
        {
            _restsUntil = Time.RealElapsed + RedrawRestSeconds;
            Restock();
            return;
        }

        // Reached only when gems are short, since CanRedraw was checked above. The popup receives
        // this method as its callback, and a failed try sets no rest time that could block
        // another.
        ServicesManager.Require<UIService>().PushPopup(new MissingResourceView.Config(
            EResourceType.hardcurrency, Rules.RedrawPrice, "missing_dailyoffer", RefreshOffers, comingFromShop: true));
    }

    protected override void LoadOffers()
    {
        // Comes first because it may replace the offers, the redraw count and the renewal time,
        // which the lines below read.
        Rules.Prepare();
        RemoveCards(_shelf);
        foreach (var item in Rules.GetItems())
            AddCard(_shelf, new DailyOfferItemView(item));

        (_redrawButton.Enabled, _redrawButton.Price.Value) = (Rules.CanRedraw, Rules.RedrawPrice);
        _countdown.Start(Rules.SecondsToRenewal, () => WhenIdle(Restock));
    }
}
