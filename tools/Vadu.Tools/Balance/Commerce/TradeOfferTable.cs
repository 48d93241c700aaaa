using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Shop.Offers.Trade;
using static Vadu.Game.Core.Wallet.EResourceType;

namespace Vadu.Tools.Balance.Commerce;

/// <summary>What colonists bring by: mostly small presents, now and then a big one for watching an ad.</summary>
internal static class TradeOfferTable
{
    private const int FirstMissionWithAds = 6;

    public static void Fill(GameConfigService data)
    {
        List<TradeOfferConfig> offers =
        [
            Present(cash, "Sofa Money", "It was under the cushions. All the way from Earth!"),
            Present(energy, "Pedal Power", "I wired my exercise bike to the grid. You're welcome."),
            Present(food, "Too Many Tomatoes", "My window box got carried away. Please take some."),
            Present(oxygen, "Spare Air", "I have been taking very small breaths."),
            Present(water, "Bucket of Frost", "I scraped it off the roof this morning. Still fresh."),
            Present(entertainment, "Open Mic Night", "I know four chords and everyone is invited."),
            Sponsored(cash, None, "Famous Back Home", "Earth loves my diary. There is a fee, after this message."),
            Sponsored(energy, oxygen, "Lost Crate", "A sponsor's supply drop landed behind the ridge."),
            Sponsored(food, water, "Picnic Hamper", "A soup company would like to buy us all lunch."),
            Sponsored(oxygen, food, "Seed Catalogue", "They send free samples if we sit through their film."),
            Sponsored(water, energy, "Comet Crumbs", "An ice hauler is passing and has some to spare."),

            // A saved offer names its row by id, so new rows go last.
            Present(cash, "Lucky Bet", "I said the dust storm would miss us. Somebody owed me."),
            Present(energy, "Spare Cells", "They were in my boots. I wondered why my feet buzzed."),
            Present(food, "Mushroom Surprise", "They grew in the shower. I've washed them. Twice."),
            Present(oxygen, "Moss Jar", "It breathes out more than I do. Have it."),
            Present(water, "Rain Barrel", "We had a fog this morning, and I had a barrel."),

            // Fun that does not wait for room in the four stores, so that full stores still leave gifts to vary.
            Present(entertainment, "Knock-Knock Jokes", "I have been saving the good ones since the launch."),
            Present(entertainment, "Moon Dance", "In this gravity everyone dances well. Come and try!"),
        ];
        foreach (var (index, offer) in offers.Index())
        {
            (offer.id, offer.lastLander) = (index + 1, data.GetConfig<LanderMissionInfo>().landerMissions.Count);

            // The English words above are what the texts hold; the game shows the terms' words.
            (offer.title, offer.text) = ($"TRADE_{offer.id}_TITLE", $"TRADE_{offer.id}_TEXT");
        }

        data.GetConfig<TradeOffersConfig>().tradeOffers = offers;
    }

    private static TradeOfferConfig Present(EResourceType resource, string title, string text) => new()
    {
        title = title,
        text = text,
        resourceType1 = resource,
        chancePerMinute = 30,
        missingResourceChance = 50,
        timer = 2 * Curves.Minute,
        percentageCC = .08f,
    };

    private static TradeOfferConfig Sponsored(EResourceType first, EResourceType second, string title, string text) =>
        new()
        {
            title = title,
            text = text,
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
