/*
 * Moves each offer's saved record from locked to on sale, and from there to bought, last chance or
 * gone. A tier-up activates the rows it reaches with their rewards fixed, and UpdateOffers then
 * takes off sale whatever is out of time or void. Initialize subscribes the handlers and makes the
 * first such pass. Popups follow the two announcement events, while the HUD and the shop section
 * listen for the refresh event on the bus. The records live in ShopForYouProgression, which the
 * card views read as well.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Startup;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration.Lander;
using Vadu.Game.Meta.Directors;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Shop.Offers.ForYou;

/// <summary>Puts one-off offers on sale as the terraformer and the lander advance, and takes them off again.</summary>
public sealed class ForYouOffersController(
    GameConfigService config,
    GameProgressionService progression,
    CurrencyManager wallet,
    EventDispatcher bus,
    ITimeService clock) : IShopController
{
    private readonly Subscriptions _subscriptions = new();
    private readonly ForYouOffersConfig _table = config.GetConfig<ForYouOffersConfig>();
    private readonly ShopForYouProgression _record = progression.GetProgression<ShopForYouProgression>();
    private readonly TerraformingProgression _terraforming = progression.GetProgression<TerraformingProgression>();
    private readonly LanderMissionsProgression _lander = progression.GetProgression<LanderMissionsProgression>();
    private readonly OfferScale _scale = new(config, wallet);
    /// <summary>
    /// Set by the first scene load that has no last chance to announce. Until then UpdateOffers
    /// changes records but announces and refreshes nothing.
    /// </summary>
    private bool _sceneLoaded;
    /// <summary>
    /// Set when a tier-up activates or voids a row and cleared by the next NewForYouOfferEvent, so
    /// several rows lead to one reminder.
    /// </summary>
    private bool _reminderArmed;

    /// <summary>This is a good moment to show the player an offer that is on sale.</summary>
    public event Action<ForYouOfferConfig>? NewOfferAnnounced;

    /// <summary>An offer has run out. Repeated at every update until the player has bought or declined it.</summary>
    public event Action<ForYouOfferConfig>? LastChanceAnnounced;

    public void Initialize()
    {
        _subscriptions.Add<TierUpEvent>(bus, OnTierUp);
        _subscriptions.Add<PurchaseDirectorEvent>(bus, OnDirectorHired);
        _subscriptions.Add<UpdateForYouOffers>(bus, OnUpdateRequested);
        _subscriptions.Add<PurchaseForYouOfferEvent>(bus, OnPurchased);
        _subscriptions.Add<DiscardedForYouOfferEvent>(bus, OnDiscarded);
        _subscriptions.Add<GameSceneLoadedEvent>(bus, OnSceneLoaded);
        _subscriptions.Add<NewForYouOfferEvent>(bus, Remind);
        // Catches up with the time that passed since the last session, before any item is shown.
        UpdateOffers();
    }

    public bool NewOffersAvailable(long shopOpenTimestamp) =>
        _record.offersProgressions.Exists(offer => offer.startTimestamp > shopOpenTimestamp);

    public EShopSubSection GetSection() => EShopSubSection.FOR_YOU_OFFERS;

    /// <summary>The items of the offers on sale, each with its remaining time.</summary>
    public List<ShopItemInfo> GetItemsOnSale() =>
        [.. RowsWhere(IsOnSale).Select(row => GetItem(row.Id)).OfType<ShopItemInfo>()];

    /// <summary>The item of an offer; null before its activation has fixed the rewards.</summary>
    public ShopItemInfo? GetItem(int offerId) => _record.TryGetOffer(offerId, out var offer) && offer.WasActivated
        ? _table.GetOffer(offerId)?.ToItem(offer, clock.TimestampSeconds)
        : null;

    public void Dispose() => _subscriptions.Clear();

    /// <summary>
    /// The discard level needs no test here: DiscardOffer clears active, and ModifyOffer sets it
    /// only on a sellable offer.
    /// </summary>
    private static bool IsOnSale(ForYouOfferProgression offer) => offer is { active: true, purchased: false };

    /// <summary>An offer is void once a director that it carries has been hired.</summary>
    private static bool IsVoid(ForYouOfferConfig row) => row.Rewards.Exists(reward =>
        reward.RewardType == ERewardType.Director
        && ServiceLocator.Require<DirectorsController>().IsDirectorHired(reward.productId));

    private static bool IsSameTrack(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The comparison is strict: a row with value 3 is reached at phase 4, not at phase 3. A track
    /// other than the terraformer's is measured by the lander's next mission.
    /// </summary>
    private bool IsReached(ForYouOfferConfig row) => row.AppearanceValue <
        (IsSameTrack(row.AppearanceType, ForYouOfferConfig.TerraformerTrack)
            ? _terraforming.phase
            : _lander.nextMissionId);

    /// <summary>
    /// Rows come in the order of the records, and records whose row has left the table drop out.
    /// </summary>
    private IEnumerable<ForYouOfferConfig> RowsWhere(Func<ForYouOfferProgression, bool> holds) =>
        _record.offersProgressions.Where(holds).Select(offer => _table.GetOffer(offer.offerId))
            .OfType<ForYouOfferConfig>();

    private void OnTierUp(TierUpEvent e)
    {
        // Must come before the loop, which passes over rows that have no record.
        if (_record.offersProgressions.Count != _table.forYouOffers.Count)
            _record.AddMissingData(_table);

        foreach (var row in _table.forYouOffers.Where(row => IsSameTrack(row.AppearanceType, e.Track)))
        {
            // An offer that is active, bought or discarded is left alone, so a later tier-up
            // cannot restart its time.
            if (!IsReached(row) || !_record.TryGetOffer(row.Id, out var offer) || offer.active || !offer.IsSellable)
                continue;

            // A void row is discarded without a start time, which keeps it out of the last
            // chances.
            if (IsVoid(row))
                _record.DiscardOffer(row.Id, ForYouOfferProgression.LastChance);
            else
                _record.ActivateOffer(row.Id, row.Rewards.ConvertAll(CalculateReward), clock.TimestampSeconds);
            _reminderArmed = true;
        }

        // Must follow the loop: a reached row that was never activated starts at -1, counts as out
        // of time and would be discarded.
        UpdateOffers();
    }

    /// <summary>
    /// Turns percentages into amounts by the caps of this moment; with a cap of 2000, 25 becomes
    /// 500. Halves round to the even number, so 5 percent of 250 gives 12, not 13. Other reward
    /// types keep their amount.
    /// </summary>
    private RewardConfig CalculateReward(RewardConfig reward) =>
        reward.RewardType is ERewardType.Cash or ERewardType.HardCurrency or ERewardType.Resource
            ? reward.WithAmount((int)MathF.Round(_scale.PercentOf(reward.WalletResource, reward.amount)))
            : reward;

    private void UpdateOffers()
    {
        foreach (var row in _table.forYouOffers)
        {
            if (row.AppearanceType is not (ForYouOfferConfig.TerraformerTrack or ForYouOfferConfig.LanderTrack)
                || !IsReached(row) || !_record.TryGetOffer(row.Id, out var offer))
            {
                continue;
            }

            // The end itself is out of time: a start at 1000 with 3600 seconds sells through 4599
            // and stops at 4600.
            var hasTimeLeft = offer.startTimestamp + row.SecondsDuration > clock.TimestampSeconds;
            if (!hasTimeLeft || IsVoid(row))
                _record.DiscardOffer(row.Id, ForYouOfferProgression.LastChance);
            // Runs after the discard on purpose: ModifyOffer refuses to activate an offer that is
            // not sellable, so a void one stays off sale even with time left.
            _record.ModifyOffer(row.Id, hasTimeLeft, offer.startTimestamp);
        }

        if (!_sceneLoaded)
            return;

        OfferLastChance();
        bus.Raise(new RefreshForYouOffersEvent());
    }

    private bool OfferLastChance()
    {
        var due = RowsWhere(offer =>
            offer is { discarded: ForYouOfferProgression.LastChance, purchased: false, WasActivated: true });
        // One offer is announced at a time. The next gets its turn once this one is bought, gone
        // or void.
        if (due.FirstOrDefault(row => !IsVoid(row)) is not { } first)
            return false;

        LastChanceAnnounced?.Invoke(first);
        return true;
    }

    private void OnSceneLoaded(GameSceneLoadedEvent e)
    {
        // A last chance takes precedence over presenting an offer on sale, and is looked for at
        // each scene load, not just the first.
        if (OfferLastChance() || _sceneLoaded)
            return;

        _sceneLoaded = true;
        if (RowsWhere(IsOnSale).FirstOrDefault() is { } row)
            NewOfferAnnounced?.Invoke(row);
    }

    private void Remind(NewForYouOfferEvent e)
    {
        if (!_reminderArmed)
            return;

        // Disarmed before the tutorial check, so a reminder that a tutorial holds back is dropped
        // until another tier-up arms it.
        _reminderArmed = false;
        if (_record.GetLastActiveOffer() is { } offer && _table.GetOffer(offer.offerId) is { } row
            && !ServiceLocator.Require<GameTutorialService>().CheckIfTutorialHasToBeTriggered())
        {
            NewOfferAnnounced?.Invoke(row);
        }
    }

    private void OnDirectorHired(PurchaseDirectorEvent e) => UpdateOffers();

    private void OnUpdateRequested(UpdateForYouOffers e) => UpdateOffers();

    /// <summary>
    /// Only the record changes here; the card asks for an update once its purchase effect has
    /// finished.
    /// </summary>
    private void OnPurchased(PurchaseForYouOfferEvent e) => _record.PurchaseOffer(e.itemInfo.offerId);

    private void OnDiscarded(DiscardedForYouOfferEvent e) => _record.DiscardOffer(e.discardedOfferId, e.discardedNum);
}
