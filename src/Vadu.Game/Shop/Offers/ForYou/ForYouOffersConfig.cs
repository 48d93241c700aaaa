/*
 * Holds the offer rows and looks them up by id.
 */
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Shop.Offers.ForYou;

/// <summary>The table of for-you offers.</summary>
public sealed class ForYouOffersConfig : AConfig
{
    public List<ForYouOfferConfig> forYouOffers = [];

    public override string Name => "ForYouOffersConfig";

    public void UpdateOffers(IEnumerable<ForYouOfferConfig> newOffers) => forYouOffers = [.. newOffers];

    /// <summary>
    /// Null when no row has the id, so a saved record can outlive its row.
    /// </summary>
    public ForYouOfferConfig? GetOffer(int id) => forYouOffers.Find(offer => offer.Id == id);
}
