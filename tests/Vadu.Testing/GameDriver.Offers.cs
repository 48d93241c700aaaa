using Vadu.Game.Core.Clock;
using Vadu.Game.Shop.Offers.ForYou;
using Vadu.Game.Shop.Offers.Trade;
using Vadu.Game.Shop.Offers.Trade.Views;

namespace Vadu.Testing;

public partial class GameDriver
{
    /// <summary>Puts a for-you offer on sale, whatever became of it before. Its level must have been reached.</summary>
    public ForYouOfferConfig PutOnSale(int offerId, int secondsLeft)
    {
        var row = Table<ForYouOffersConfig>().forYouOffers.Single(offer => offer.Id == offerId);
        var record = Record<ShopForYouProgression>().offersProgressions.Single(offer => offer.offerId == offerId);
        (record.purchased, record.discarded) = (false, 0);
        record.startTimestamp = Get<ITimeService>().TimestampSeconds + secondsLeft - row.SecondsDuration;
        Events.Raise<UpdateForYouOffers>();
        return row;
    }

    /// <summary>
    /// Has a colonist bring the first trade that matches, with room made for it in the stores, and waits until its
    /// bubble is up.
    /// </summary>
    public PersonCanvasView BringTrade(Func<TradeOfferConfig, bool> match)
    {
        var table = Table<TradeOffersConfig>();
        var row = table.tradeOffers.First(match);
        table.tradeOffers.ForEach(other => other.firstLander = other == row ? 0 : int.MaxValue);
        var trades = Get<TradeOffersController>();
        foreach (var (resource, amount) in trades.GetRewards(row))
            SetAmount(resource, Math.Min(Wallet.GetAmount(resource), Wallet.GetCap(resource) - amount));
        trades.ShowNewOffer();
        var offer = Record<TradeOffersProgression>().tradeOffers[^1];
        var bubble = Find<PersonCanvasView>(view => view.offerProgression == offer, withinSeconds: 60);
        Run(0.6);
        return bubble;
    }
}
