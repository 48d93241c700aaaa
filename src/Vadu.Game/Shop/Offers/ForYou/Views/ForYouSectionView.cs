using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Shop.Catalogue;
using Vadu.Game.Shop.Offers.Views;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Offers.ForYou.Views;

/// <summary>The block of for-you offers, left out while none is on sale.</summary>
public sealed class ForYouSectionView : AOfferSectionView
{
    private readonly Column _banners = Ui.Column().Spaced(Theme.WideGap);

    public ForYouSectionView(ShopSectionConfig section)
        : base(EShopSubSection.FOR_YOU_OFFERS, section)
    {
        Add(_banners);
        this.Listen<RefreshForYouOffersEvent>(Events, _ => WhenIdle(Refresh));
        this.Listen<UpdateForYouOffers>(Events, _ => WhenIdle(Refresh));
    }

    public override bool HasAnythingToShow => OnSale.Count > 0;

    private List<ShopItemInfo> OnSale => ShopService.ForYouOffers.GetItemsOnSale();

    protected override void LoadOffers()
    {
        RemoveCards(_banners);
        foreach (var item in OnSale)
        {
            if (item.rewards.Count == 0)
                Log.Error($"Offer {item.offerId} has 0 rewards. Something should be wrong in the config!");
            AddCard(_banners, new ForYouOfferItemView(item));
        }
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            WhenIdle(Refresh);
    }

    private void Refresh()
    {
        // The click that gives the window its focus may be on a card, so cards that are still right stay.
        if (!OnSale.Select(item => item.offerId).SequenceEqual(Cards.Select(card => card.shopItemInfo.offerId)))
            LoadOffers();
        Active = Cards.Count > 0;
    }
}
