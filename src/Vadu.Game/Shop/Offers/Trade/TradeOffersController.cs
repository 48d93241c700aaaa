using System.Globalization;
using Vadu.Engine.Storage;
using Vadu.Game.Colony.People;
using Vadu.Game.Core.Clock;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration.Lander;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Shop.Offers.Trade;

/// <summary>Chooses which colonist makes an offer and what it gives, and pays the offers that are taken.</summary>
public sealed class TradeOffersController(
    GameConfigService config,
    GameProgressionService progression,
    CurrencyManager wallet,
    LanderMissionsController lander,
    EventDispatcher bus,
    ITimeService clock) : IDisposable
{
    private static readonly EResourceType[] Supplies =
        [EResourceType.cash, EResourceType.energy, EResourceType.food, EResourceType.oxygen, EResourceType.water];

    /// <summary>How many of the last visitors, and of the last presents, are kept: more than looks or rows.</summary>
    private const int Remembered = 32;

    /// <summary>
    /// Where the last visitors and presents are kept between runs of the game, apart from the save, so that a player
    /// who restarts often does not meet the same visitor again.
    /// </summary>
    public const string LastTradersKey = "TradeOffersLastVisitors";

    /// <inheritdoc cref="LastTradersKey"/>
    public const string LastRowsKey = "TradeOffersLastPresents";

    /// <summary>Where the presents are kept that have come since the colony last met all of its stage's.</summary>
    public const string RoundKey = "TradeOffersPresentsThisRound";

    /// <summary>Where the time is kept at which each present last came: its row's id, a colon and the time.</summary>
    public const string CameAtKey = "TradeOffersPresentTimes";

    private readonly Queue<int> _lastTraders = Recall(LastTradersKey);
    private readonly Queue<int> _lastRows = Recall(LastRowsKey);
    private readonly HashSet<int> _rowsThisRound = [.. Recall(RoundKey)];
    private readonly Dictionary<int, long> _cameAt = RecallTimes();

    private readonly Subscriptions _subscriptions = new();
    private readonly TradeOffersConfig _table = config.GetConfig<TradeOffersConfig>();
    private readonly TradeOffersProgression _record = progression.GetProgression<TradeOffersProgression>();
    private readonly PeopleProgression _people = progression.GetProgression<PeopleProgression>();

    /// <summary>The bus on which the colonists' views hear of new offers.</summary>
    public EventDispatcher offersEventDispatcher { get; } = new();

    private List<TradeOfferConfig> Candidates => _table.GetOffersByLanderLevel(lander.GetCurrentMissionId());

    public void Initialize()
    {
        _subscriptions.Add<OpenTradeOfferEvent>(bus, OpenOffer);
        _subscriptions.Add<TradeOfferClaimResourcesEvent>(bus, AcceptOffer);
    }

    /// <summary>
    /// Whether a colonist may come with an offer now: there is room under the lander's limit, and a present that may
    /// come (see <see cref="Presents"/>) for each visitor already waiting and one more. A visitor with nothing to
    /// bring, or with the same again, would be wasted; one who came for a present that another then brought could
    /// only refuse.
    /// </summary>
    public bool CanShowNewOffer() => _record.tradeOffers.Count < lander.GetCurrentOfferMaxCap()
        && PresentsInARow() > _record.tradeOffers.Count(offer => !offer.IsOpened);

    public void ShowNewOffer()
    {
        // Several colonists share a look, and a player knows them by it, so the looks take turns first.
        var idle = _people.people.FindAll(person => _record.GetTradeOfferByCharacterId(person.instanceId) is null);
        var freshLooks = LeastRecent(idle.Count > 0 ? idle : _people.people, VisitorLooks(), person => person.configId);
        var newcomers = LeastRecent(freshLooks, _lastTraders, person => person.instanceId);
        if (Draw.Any(newcomers) is not { } trader)
            return;

        Remember(_lastTraders, LastTradersKey, trader.instanceId);

        var offerId = _record.tradeOffers.Select(offer => offer.offerId + 1).DefaultIfEmpty().Max();
        _record.AddOffer(new() { offerId = offerId, characterId = trader.instanceId });
        offersEventDispatcher.Raise(new ShowTradeOfferEvent(offerId, trader.instanceId, animated: true));
    }

    /// <summary>
    /// Fixes what a waiting offer gives, and starts its time. When the stores filled while the colonist waited and no
    /// present fits any more, the offer stays waiting until there is room.
    /// </summary>
    public void OpenOffer(OpenTradeOfferEvent e)
    {
        if (_record.GetTradeOfferByCharacterId(e.characterId) is not { IsOpened: false } offer
            || DrawRow() is not { } row)
        {
            return;
        }

        (offer.configId, offer.endTimestamp) = (row.id, clock.TimestampSeconds + row.timer);
        Remember(_lastRows, LastRowsKey, row.id);
        _cameAt[row.id] = clock.TimestampSeconds;
        Preferences.SetString(CameAtKey, string.Join(',', _cameAt.Select(came =>
            string.Create(CultureInfo.InvariantCulture, $"{came.Key}:{came.Value}"))));
        _rowsThisRound.Add(row.id);
        if (Candidates.TrueForAll(candidate => _rowsThisRound.Contains(candidate.id)))
            _rowsThisRound.Clear();
        Preferences.SetString(RoundKey, Join(_rowsThisRound));
        _record.Save();
    }

    /// <summary>What a row gives at the colony's present caps.</summary>
    public List<(EResourceType Resource, int Amount)> GetRewards(TradeOfferConfig row) =>
    [
        .. from resource in new[] { row.resourceType1, row.resourceType2 }
           where resource != EResourceType.None
           let share = (int)MathF.Round(row.percentageCC * wallet.GetCap(resource))
           select (resource, ResourceRounding.RoundResourceAmount(share)),
    ];

    /// <summary>Whether all that a row gives would stay within the caps.</summary>
    public bool HasRoomFor(TradeOfferConfig row) => GetRewards(row)
        .TrueForAll(gain => gain.Amount <= wallet.GetCap(gain.Resource) - wallet.GetAmount(gain.Resource));

    /// <summary>
    /// The stores that keep the presents that may come now (those the rounds let come, see <see cref="Presents"/>)
    /// from fitting, each once, in the wallet's order: what a waiting colonist's refusal names. A present that the
    /// round holds back would not come for any room made, so its stores are not named for it.
    /// </summary>
    public List<EResourceType> GetFullStores() =>
    [
        .. MayCome(Candidates).SelectMany(GetRewards)
            .Where(gain => gain.Amount > wallet.GetCap(gain.Resource) - wallet.GetAmount(gain.Resource))
            .Select(gain => gain.Resource)
            .Distinct()
            .Order(),
    ];

    /// <summary>Pays an offer once, even one that ran out while its ad was playing.</summary>
    public void AcceptOffer(TradeOfferClaimResourcesEvent e)
    {
        var offer = e.offerProgression;
        if (offer.IsClaimed || _table.GetOfferById(offer.configId) is not { } row)
            return;

        offer.IsClaimed = true;
        foreach (var (resource, amount) in GetRewards(row))
            wallet.UpdateResource(resource, amount, "TradeOffers", e.exceedLimit);

        // The id of an offer that ran out may have gone to a new one.
        if (_record.tradeOffers.Contains(offer))
            _record.RemoveOffer(offer.offerId);
    }

    public void Dispose()
    {
        _subscriptions.Clear();
        offersEventDispatcher.Dispose();
    }

    /// <summary>
    /// The presents that may come now, of those of the colony's stage that it can hold. They come in rounds: one that
    /// has come does not come again until every other present of the stage has come too. While those left in the round
    /// cannot be held, the round waits for them, and one that has come may come again, but only once a whole round's
    /// time has passed since it last came: as long as the stage's presents take to come one after the other. When
    /// only a few presents fit, so few come, rather than the same ones over and over; when none may come, none does.
    /// </summary>
    private List<TradeOfferConfig> Presents()
    {
        var candidates = Candidates;
        var (inRound, lately) = (InRound(candidates), CameWithinARound(candidates));
        var fitting = candidates.FindAll(HasRoomFor);
        var fresh = fitting.FindAll(row => !inRound(row));
        return fresh.Count > 0 ? fresh : fitting.FindAll(row => !lately(row));
    }

    /// <summary>
    /// How many visitors in a row could each be given a present now: those of the round, and once they would close it,
    /// where every present left in it fits, as many as come, since a new round then begins with all that fit.
    /// </summary>
    private int PresentsInARow()
    {
        var candidates = Candidates;
        var inRound = InRound(candidates);
        var left = candidates.FindAll(row => !inRound(row));
        return left.Count > 0 && left.TrueForAll(HasRoomFor) ? int.MaxValue : Presents().Count;
    }

    /// <summary>The presents that the rounds let come now, whether or not the stores could hold them.</summary>
    private List<TradeOfferConfig> MayCome(List<TradeOfferConfig> candidates)
    {
        var (inRound, lately) = (InRound(candidates), CameWithinARound(candidates));
        return candidates.FindAll(row => !inRound(row) || !lately(row));
    }

    /// <summary>Whether a present has come in this round, which is over once every present of the stage has.</summary>
    private Predicate<TradeOfferConfig> InRound(List<TradeOfferConfig> candidates) =>
        candidates.TrueForAll(row => _rowsThisRound.Contains(row.id))
            ? static _ => false
            : row => _rowsThisRound.Contains(row.id);

    /// <summary>Whether a present came less than a round ago: the time that all of the stage's presents take.</summary>
    private Predicate<TradeOfferConfig> CameWithinARound(List<TradeOfferConfig> candidates)
    {
        var round = (long)candidates.Count * lander.GetCurrentSecondsToOffer();
        return row => _cameAt.TryGetValue(row.id, out var came) && clock.TimestampSeconds - came < round;
    }

    /// <summary>Draws among the <see cref="Presents"/>, none when there are none.</summary>
    private TradeOfferConfig? DrawRow()
    {
        var presents = Presents();
        if (presents.Count == 0)
            return null;

        // The ones brought last are passed over, so that a round does not begin with them either.
        var candidates = LeastRecent(presents, _lastRows, row => row.id);

        var scarcest = ScarcestResource();
        var helpful = candidates.FindAll(row => row.resourceType1 == scarcest);
        var relief = Draw.Weighted(helpful, row => row.missingResourceChance) ?? helpful.FirstOrDefault();
        return relief is not null && Draw.Chance(relief.missingResourceChance)
            ? relief
            : Draw.Weighted(candidates, row => row.chancePerMinute) ?? Fallback(candidates);
    }

    /// <summary>
    /// The choices without those met most recently: of the kinds among them (told apart by <paramref name="kindOf"/>),
    /// the last ones seen are passed over and a third are left, at least one, so that a kind does not come back
    /// until most of the others have come, and which of the rest comes is still left to chance.
    /// </summary>
    private static List<T> LeastRecent<T>(List<T> choices, IEnumerable<int> lastSeen, Func<T, int> kindOf)
    {
        var kinds = choices.Select(kindOf).ToHashSet();
        var passedOver = lastSeen.Reverse().Where(kinds.Contains).Distinct()
            .Take(kinds.Count - (kinds.Count + 2) / 3)
            .ToHashSet();
        return choices.FindAll(choice => !passedOver.Contains(kindOf(choice)));
    }

    /// <summary>The looks of the last visitors, oldest first.</summary>
    private IEnumerable<int> VisitorLooks() =>
        _lastTraders.Select(_people.GetById).OfType<PersonProgression>().Select(person => person.configId);

    /// <summary>The table's first row when nothing has a weight, or the first that fits if that one does not.</summary>
    private TradeOfferConfig Fallback(List<TradeOfferConfig> candidates) =>
        _table.tradeOffers[0] is var first && candidates.Contains(first) ? first : candidates[0];

    private static Queue<int> Recall(string key) => new(Preferences.GetString(key)
        .Split(',', StringSplitOptions.RemoveEmptyEntries)
        .Select(id => int.TryParse(id, CultureInfo.InvariantCulture, out var value) ? value : (int?)null)
        .OfType<int>()
        .TakeLast(Remembered));

    private static Dictionary<int, long> RecallTimes()
    {
        var times = new Dictionary<int, long>();
        foreach (var entry in Preferences.GetString(CameAtKey).Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (entry.Split(':') is [var id, var at]
                && int.TryParse(id, CultureInfo.InvariantCulture, out var row)
                && long.TryParse(at, CultureInfo.InvariantCulture, out var time))
            {
                times[row] = time;
            }
        }

        return times;
    }

    private static void Remember(Queue<int> last, string key, int id)
    {
        last.Enqueue(id);
        while (last.Count > Remembered)
            last.Dequeue();
        Preferences.SetString(key, Join(last));
    }

    private static string Join(IEnumerable<int> ids) =>
        string.Join(',', ids.Select(id => id.ToString(CultureInfo.InvariantCulture)));

    private EResourceType ScarcestResource() => Supplies
        .Where(resource => wallet.GetCap(resource) > 0)
        .OrderBy(resource => (float)wallet.GetAmount(resource) / wallet.GetCap(resource))
        .FirstOrDefault(EResourceType.None);
}
