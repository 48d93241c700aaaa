/*
 * Keeps one record per offer, found by id. Changes to a single offer go through Change, which
 * saves after each one and ignores an unknown id. ResetData builds the records from the table, and
 * AddMissingData later adds those for new rows without touching the existing ones.
 */
using System.Diagnostics.CodeAnalysis;
using Vadu.Game.Core.Saving;

namespace Vadu.Game.Shop.Offers.ForYou;

/// <summary>The saved states of all for-you offers, one for each row of their table.</summary>
public sealed class ShopForYouProgression(ForYouOffersConfig config) : APlayerProgression
{
    public List<ForYouOfferProgression> offersProgressions = [];

    public override string SaveName => "ShopForYouProgression";

    public override void ResetData() => offersProgressions = config.forYouOffers.ConvertAll(NewRecord);

    public void AddMissingData(ForYouOffersConfig table)
    {
        // The filter runs row by row against the growing list, so two new rows with the same id
        // get one record.
        foreach (var row in table.forYouOffers.Where(row => Find(row.Id) is null))
            offersProgressions.Add(NewRecord(row));
        Save();
    }

    public bool TryGetOffer(int id, [NotNullWhen(true)] out ForYouOfferProgression? record) =>
        (record = Find(id)) is not null;

    public List<ForYouOfferProgression> GetActiveOffers() => offersProgressions.FindAll(offer => offer.active);

    public ForYouOfferProgression? GetLastActiveOffer() => offersProgressions.FindLast(offer => offer.active);

    /// <summary>
    /// An unknown id gives 0, the same as an offer that was never discarded.
    /// </summary>
    public int GetOfferDiscardState(int id) => Find(id)?.discarded ?? 0;

    /// <summary>
    /// A negative result makes AForYouItemView.PresetOf store the preset it has picked.
    /// </summary>
    public int GetOfferBackgroundId(int offerId) => Find(offerId)?.backgroundId ?? -1;

    public void SetOfferBackgroundId(int offerId, int id) => Change(offerId, offer => offer.backgroundId = id);

    public void ActivateOffer(int offerId, List<RewardConfig> rewards, long timestamp) => Change(offerId, offer =>
    {
        (offer.active, offer.startTimestamp) = (true, timestamp);
        offer.AddOfferRewards(rewards);
    });

    /// <summary>
    /// The request to activate is granted only to a sellable offer, so a bought or discarded one
    /// cannot come back on sale.
    /// </summary>
    public void ModifyOffer(int offerId, bool active, long startTimestamp) =>
        Change(offerId, offer => (offer.active, offer.startTimestamp) = (active && offer.IsSellable, startTimestamp));

    public void PurchaseOffer(int offerId) => Change(offerId, offer => (offer.active, offer.purchased) = (false, true));

    public void DiscardOffer(int offerId, int level)
    {
        // Keeps the level from falling: an offer at Gone (2) ignores a request for LastChance (1).
        // An equal level passes and leaves the offer inactive as before.
        if (GetOfferDiscardState(offerId) <= level)
            Change(offerId, offer => (offer.active, offer.discarded) = (false, level));
    }

    private static ForYouOfferProgression NewRecord(ForYouOfferConfig row) =>
        new() { offerId = row.Id, backgroundId = row.PresetId };

    private ForYouOfferProgression? Find(int id) => offersProgressions.Find(offer => offer.offerId == id);

    private void Change(int offerId, Action<ForYouOfferProgression> change)
    {
        if (Find(offerId) is not { } offer)
            return;

        change(offer);
        Save();
    }
}
