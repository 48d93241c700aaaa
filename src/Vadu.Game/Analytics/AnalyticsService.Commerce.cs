/*
 * Forwards shop and interface events to analytics under fixed names and keys. The constructor
 * calls MapOffers and MapScreens, and each On call there subscribes a handler that stays until
 * Dispose. Simple events become a Send call on the spot, while purchases of special, daily and
 * for-you offers go through Report methods that pick fields out of a ShopItemInfo. Whatever
 * reaches Send before the analytics centre is bound is dropped.
 */
using Vadu.Game.Meta.AdRewards;
using Vadu.Game.Meta.Directors;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Offers.Daily;
using Vadu.Game.Shop.Offers.ForYou;
using Vadu.Game.Shop.Offers.Special;
using Vadu.Game.Shop.Offers.Trade;

namespace Vadu.Game.Analytics;

// What the player is offered, opens and presses. Misspelt keys are the ones that the dashboards know.
public sealed partial class AnalyticsService
{
    private void MapOffers()
    {
        On<ShowTradeOfferEvent>(e => Send("trade_offer_shown", ("oferId", e.offerId)));
        On<OpenTradeOfferEvent>(e => Send("trade_offer_opened", ("oferId", e.offerId)));
        On<TradeOfferClaimResourcesEvent>(e => Send("trade_offer_collected", ("oferId", e.offerProgression.offerId)));
        On<TradeOfferRejectedEvent>(e => Send("trade_offer_rejected", ("oferId", e.offerId)));

        On<CumulativeAdsOpenedEvent>(e => Send("cumulative_ads_opened", ("availablePrice", e.availablePrice)));
        On<CumulativeAdsClosedEvent>(e => Send("cumulative_ads_close_no_ad_watched",
            ("availablePrice", e.availablePrice), ("timer", e.timer)));
        On<CumulativeAdWatchedEvent>(_ => Send("cumulative_ads_watched"));

        On<PurchaseSpecialOfferEvent>(e => ReportSpecialOffer(e.offerInfo));
        On<PurchaseDailyOfferEvent>(e => ReportDailyOffer(e.purchasedOffer));
        On<PurchaseForYouOfferEvent>(e => ReportForYouOffer(e.itemInfo));
        On<PurchaseDirectorEvent>(e => Send("director_purchased", ("director_id", e.directorId)));
    }

    private void MapScreens()
    {
        On<TabSelectedEvent>(e => Send("shop_opened", ("sectionId", e.sectionToFocus.ToString())));
        On<ShowPopupEvent>(e => Send("show_popup", ("custom_name", e.custom_name)));
        On<RewardedButtonEvent>(e => Send("button_clicked_rewarded", ("custom_name", e.reward_name)));
        // This event and the two after it share the name button_click and differ in their keys:
        // this one sends two, the next adds mission_destination, and the map search puts fixed
        // values around the material's name.
        On<ElementClickedEvent>(e => Send("button_click",
            ("location", e.location), ("location_type", e.location_type)));
        On<ButtonClickTrackingEvent>(e => Send("button_click",
            ("location", e.location), ("location_type", e.location_type),
            ("mission_destination", e.mission_destination)));
        On<ButtonClickSearchTrackingEvent>(e => Send("button_click",
            ("location", "map"), ("location_type", "common"), ("resource_category", "material"),
            ("resource_Type", "material"), ("resource_name", e.resource_name)));
    }

    private void ReportSpecialOffer(ShopItemInfo offer) => Send("special_offer_purchased",
        ("discount", offer.valueLabel), ("size", offer.offerSize.ToString()), ("cost_amount", offer.cost.amount),
        ("cost_type", offer.cost.type), ("cost_unit", offer.cost.unit), ("rewards", ListRewards(offer)));

    private void ReportDailyOffer(ShopItemInfo offer)
    {
        // The pattern fails on a null or empty list, and then nothing is sent. Otherwise it takes
        // the first reward, and further ones are left out of the event.
        if (offer.rewards is not [var reward, ..])
            return;

        Send("daily_offer_purchased",
            ("reward", reward.productId), ("amount", reward.amount), ("cost_amount", offer.cost.amount),
            ("cost_type", offer.cost.type));
    }

    private void ReportForYouOffer(ShopItemInfo offer) => Send("for_you_offer_purchased",
        ("offer_id", offer.offerId), ("offer_unit_cost", offer.cost.unit), ("offer_cost_type", offer.cost.type),
        ("rewards", ListRewards(offer)));

    /// <summary>
    /// Joins the product ids in list order and leaves out the amounts: products 7 and 9 give
    /// {"reward", 7},{"reward", 9}. An empty list gives an empty string.
    /// </summary>
    private static string ListRewards(ShopItemInfo offer) =>
        string.Join(',', offer.rewards.Select(reward => $"{{\"reward\", {reward.productId}}}"));
}
