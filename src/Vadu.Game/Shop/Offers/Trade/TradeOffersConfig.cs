using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;

namespace Vadu.Game.Shop.Offers.Trade;

/// <summary>The table of offers that colonists make.</summary>
public sealed class TradeOffersConfig : AConfig
{
    public List<TradeOfferConfig> tradeOffers = [];

    public override string Name => "TradeOffersConfig";

    public void UpdateOffers(IEnumerable<TradeOfferConfig> newOffers) => tradeOffers = [.. newOffers];

    public TradeOfferConfig? GetOfferById(int id) => tradeOffers.Find(offer => offer.id == id);

    public List<TradeOfferConfig> GetOffersByLanderLevel(int level) =>
        tradeOffers.FindAll(offer => offer.firstLander <= level && level <= offer.lastLander);

    public int GetOffersProbabilityByLanderLevel(int level) =>
        GetOffersByLanderLevel(level).Sum(offer => offer.chancePerMinute);
}

/// <summary>One or two resources that a colonist gives away, for nothing or for watching an ad.</summary>
public sealed class TradeOfferConfig
{
    public int id;
    public string title = "";
    public string text = "";
    public EResourceType resourceType1;
    public EResourceType resourceType2 = EResourceType.None;
    public bool adRequired;
    public int firstLander;
    public int lastLander;

    /// <summary>The weight in the ordinary draw.</summary>
    public int chancePerMinute;

    /// <summary>The weight in the draw for the scarcest resource, and the chance that this draw stands.</summary>
    public int missingResourceChance;

    /// <summary>Seconds that the offer lasts once opened.</summary>
    public int timer;

    /// <summary>The share of each resource's cap that is given: 0.25 is a quarter.</summary>
    public float percentageCC;
}
