using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Shop.Offers.Trade;
using static Vadu.Game.Core.Wallet.EResourceType;

namespace Vadu.Tools.Balance.Commerce;

/// <summary>What colonists bring by: mostly small presents, now and then a big one for watching an ad.</summary>
/// <remarks>Row N's words are the texts' TRADE_N_TITLE and TRADE_N_TEXT.</remarks>
internal static class TradeOfferTable
{
    private const int FirstMissionWithAds = 6;

    public static void Fill(GameConfigService data)
    {
        List<TradeOfferConfig> offers =
        [
            Present(cash),
            Present(energy),
            Present(food),
            Present(oxygen),
            Present(water),
            Present(entertainment),
            Sponsored(cash, None),
            Sponsored(energy, oxygen),
            Sponsored(food, water),
            Sponsored(oxygen, food),
            Sponsored(water, energy),

            // A saved offer names its row by id, so new rows go last.
            Present(cash),
            Present(energy),
            Present(food),
            Present(oxygen),
            Present(water),

            // Fun that does not wait for room in the four stores, so that full stores still leave gifts to vary.
            Present(entertainment),
            Present(entertainment),
        ];
        foreach (var (index, offer) in offers.Index())
        {
            (offer.id, offer.lastLander) = (index + 1, data.GetConfig<LanderMissionInfo>().landerMissions.Count);
            (offer.title, offer.text) = ($"TRADE_{offer.id}_TITLE", $"TRADE_{offer.id}_TEXT");
        }

        data.GetConfig<TradeOffersConfig>().tradeOffers = offers;
    }

    private static TradeOfferConfig Present(EResourceType resource) => new()
    {
        resourceType1 = resource,
        chancePerMinute = 30,
        missingResourceChance = 50,
        timer = 2 * Curves.Minute,
        percentageCC = .08f,
    };

    private static TradeOfferConfig Sponsored(EResourceType first, EResourceType second) => new()
    {
        resourceType1 = first,
        resourceType2 = second,
        adRequired = true,
        firstLander = FirstMissionWithAds,
        chancePerMinute = 15,
        missingResourceChance = 25,
        timer = 2 * Curves.Minute,
        percentageCC = .3f,
    };
}
