/*
 * Shows the current pack as rows of cards, or a countdown box when no card is for sale. It owns
 * the controller that keeps the pack up to date: LoadOffers raises an event for it, then rebuilds
 * the cards from its items. Purchases and expiries lead to RemoveTimedOutLayouts, which swaps the
 * rows for the box after the last card has closed.
 */
using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Shop.Catalogue;
using Vadu.Game.Shop.Offers.Views;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Offers.Special.Views;

/// <summary>The block of special offers: the pack in rows, or the wait for the next once nothing is left.</summary>
public sealed class ShopSpecialOffersSectionView : AOfferSectionView
{
    /// <summary>
    /// Created before the constructor body runs, so the services that the controller requires must
    /// already be registered.
    /// </summary>
    private readonly SpecialOffersController _controller = new();
    private readonly Column _rows = Ui.Column().Spaced(Theme.WideGap);

    private readonly SpecialOffersConfig _table =
        ServiceLocator.Require<GameConfigService>().GetConfig<SpecialOffersConfig>();

    private readonly ShopSpecialOffersProgression _record =
        ServiceLocator.Require<GameProgressionService>().GetProgression<ShopSpecialOffersProgression>();

    public ShopSpecialOffersSectionView(ShopSectionConfig section)
        : base(EShopSubSection.SPECIAL_OFFERS, section)
    {
        Add(_rows);
        _controller.Initialize();
        Destroyed += _controller.Dispose;
        this.Listen<OfferExpiredEvent>(Events, _ => WhenIdle(RemoveTimedOutLayouts));
        // Goes through WhenIdle because a bought card raises this event before it marks itself as
        // ended; a check made inside the handler could still find it for sale.
        this.Listen<PurchaseSpecialOfferEvent>(Events, _ => WhenIdle(RemoveTimedOutLayouts));
    }

    protected override void LoadOffers()
    {
        // Comes first so that the controller can replace an ended pack before its items are read.
        Events.Raise<LoadOffersEvent>();
        RemoveCards(_rows);
        // GetItems converts activeOffers in order, so each item meets its own saved offer.
        foreach (var (item, offer) in _controller.GetItems().Zip(_record.activeOffers))
        {
            var isNew = offer.startTimestamp >= ShopService.GetLastOpenedTimestamp;
            AddCard(RowFor(item.offerSize), new ShopSpecialOfferItemView(item, _record), isNew);
        }

        RemoveTimedOutLayouts();
    }

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            WhenIdle(LoadOffers);
    }

    /// <summary>
    /// Fills the first row of that size with a free slot: with three per row, five small cards make
    /// rows of three and two. A size without a config row gets one column.
    /// </summary>
    private SpecialOfferLayout RowFor(EShopItemSizeType size) =>
        _rows.GetAllBelow<SpecialOfferLayout>().Find(row => row.LayoutSize == size && row.HasAvailableSlots())
        ?? _rows.Add(new SpecialOfferLayout(size, _table.GetOfferSizeInfo(size)?.offersPerRow ?? 1));

    private void RemoveTimedOutLayouts()
    {
        // Also passes when there are no cards at all, so an empty pack shows the box too.
        if (Cards.Exists(card => card.IsForSale))
            return;

        RemoveCards(_rows);
        _rows.Add(new SpecialOffersBoxInfoView(_controller.GetCurrentPackRemainingDuration(), () => WhenIdle(Restock)));
    }
}
