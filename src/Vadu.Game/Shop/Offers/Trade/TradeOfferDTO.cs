/*
 * Carries one trade offer from its imported form to the config type, parsing the two resource
 * names into resource types and copying the other values except the quantities unchanged.
 */
using Vadu.Game.Core.Wallet;

namespace Vadu.Game.Shop.Offers.Trade;

/// <summary>An imported trade offer. Its quantities are dropped: amounts follow the colony's caps.</summary>
public sealed class TradeOfferDTO
{
    public int id;
    public string title = "";
    public string text = "";
    public string resourceType1 = "";
    public int resourceQuantity1;
    public string resourceType2 = "";
    public int resourceQuantity2;
    public bool adRequired;
    public int firstLander;
    public int lastLander;
    public int chancePerMinute;
    public int missingResourceChance;
    public int timer;
    public float percentageCC;

    /// <summary>
    /// Copies field by field, so a field added to this class reaches the config only when it is
    /// also named here. Later changes to this object do not affect a config already made.
    /// </summary>
    public TradeOfferConfig ToConfig() => new()
    {
        id = id,
        title = title,
        text = text,
        resourceType1 = ResourcesConfig.StringToResource(resourceType1),
        resourceType2 = ResourcesConfig.StringToResource(resourceType2),
        adRequired = adRequired,
        firstLander = firstLander,
        lastLander = lastLander,
        chancePerMinute = chancePerMinute,
        missingResourceChance = missingResourceChance,
        timer = timer,
        percentageCC = percentageCC,
    };
}
