/*
 * Fills the reward slots of one offer by repeated weighted draws. For each slot DrawAnother picks
 * a kind of reward, hands it to the method for directors, buildings or resources, and accepts the
 * result only if it is new to the offer and available in the saved record. The size's smart
 * percentage steers some draws towards the resource with the most free room. Bounded attempts keep
 * a narrow set of rules from looping forever. The saved record is only read here; the caller adds
 * the accepted rewards to it.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Meta.Directors;
using Vadu.Services.Foundation;

namespace Vadu.Game.Shop.Offers.Special;

/// <summary>Draws the rewards of one special offer, leaning towards what the colony needs most.</summary>
internal sealed class SpecialOfferRewards(
    GameConfigService config, GameProgressionService progression, CurrencyManager wallet)
{
    private const int AttemptsPerReward = 100;
    private const int AttemptsPerBuilding = 50;

    private static readonly EResourceType[] Supplies =
        [EResourceType.energy, EResourceType.food, EResourceType.oxygen, EResourceType.water];

    private readonly BuildingsConfig _definitions = config.GetConfig<BuildingsConfig>();
    private readonly ShopSpecialOffersProgression _record = progression.GetProgression<ShopSpecialOffersProgression>();
    private readonly CurrencyProgression _stocks = progression.GetProgression<CurrencyProgression>();
    private readonly BuildingsManager _colony = ServiceLocator.Require<BuildingsManager>();
    private readonly DirectorsController _directors = ServiceLocator.Require<DirectorsController>();
    private readonly OfferScale _scale = new(config, wallet);

    /// <summary>As many rewards as the size holds, or fewer when the rules yield no more.</summary>
    public List<RewardConfig> DrawFor(SpecialOffersSizeInfoConfig size, SpecialOffersRulesConfig rules)
    {
        List<RewardConfig> offer = [];
        for (var slot = 0; slot < size.offersAmount; slot++)
        {
            // Each draw is given the rewards accepted so far, so limits and duplicates are judged
            // against the growing offer.
            if (DrawAnother(offer, size, rules) is { } reward)
                offer.Add(reward);
            else
                Log.Warning("Iterations exceeded");
        }

        return offer;
    }

    private RewardConfig? DrawAnother(
        List<RewardConfig> offer, SpecialOffersSizeInfoConfig size, SpecialOffersRulesConfig rules)
    {
        // Worked out once per slot, because the offer does not change during the attempts. With
        // max 2 and two such rewards held, 2 < 2 fails and the kind drops out; max 0 skips the
        // count.
        var kinds = rules.rangeRewards.FindAll(kind =>
            !size.rewardExclusion.Contains(kind.rewardType)
            && (kind.max == 0 || offer.Count(held => held.RewardType == kind.RewardType) < kind.max));
        var smartChance = size.smartPercentage;
        for (var attempt = 0; attempt < AttemptsPerReward; attempt++)
        {
            var reward = Draw.Weighted(kinds, kind => kind.rewardWeight) switch
            {
                null => null,
                { RewardType: ERewardType.Director } kind => DrawDirector(kind, size),
                { RewardType: ERewardType.Building } kind => DrawBuilding(kind, size, smartChance),
                var kind => DrawResource(kind, smartChance),
            };
            // A draw without a result or with no amount uses up an attempt but keeps the smart
            // chance; only a reward that IsNewTo refuses clears it.
            if (reward is not { amount: > 0 })
                continue;
            if (IsNewTo(offer, reward))
                return reward;

            // The smart pick would only give the same duplicate again.
            smartChance = 0;
        }

        return null;
    }

    /// <summary>Whether the colony may still take every building of an offer, as the road allows so far.</summary>
    public bool FitInTheColony(IEnumerable<RewardConfig> rewards) => rewards.All(reward =>
        reward.RewardType != ERewardType.Building
        || (_definitions.GetBuildingModelById(reward.productId) is { } kind && _colony.HasRoomForAnother(kind)));

    private bool IsNewTo(List<RewardConfig> offer, RewardConfig reward) =>
        !offer.Exists(held => held.productId == reward.productId) && _record.IsRewardAvailable(reward.productId);

    /// <summary>
    /// Hired and excluded directors are left out before the draw, so one try is enough here. With
    /// no candidate the result is null, and DrawAnother goes on to its next attempt, which may pick
    /// another kind.
    /// </summary>
    private RewardConfig? DrawDirector(SpecialOffersRewardsInfo kind, SpecialOffersSizeInfoConfig size)
    {
        var candidates = kind.subTypes.Where(choice =>
            !_directors.IsDirectorHired(choice.subType) && !size.rewardExclusion.Contains(choice.subType));
        return Draw.Weighted(candidates, choice => choice.weight) is { } director
            ? new(ERewardType.Director, director.subType, 1)
            : null;
    }

    private RewardConfig? DrawBuilding(SpecialOffersRewardsInfo kind, SpecialOffersSizeInfoConfig size, int smartChance)
    {
        for (var attempt = 0; attempt < AttemptsPerBuilding; attempt++)
        {
            // StringToSubSection gives NONE for text that names no shop block, so such text is
            // looked up as a building id. A null from any branch costs one attempt.
            var building = Draw.Weighted(kind.subTypes, choice => choice.weight) switch
            {
                null => null,
                { OfferSubType: EShopSubSection.NONE } named => _definitions.GetBuildingModelById(named.subType),
                var block => DrawFromBlock(block.OfferSubType, size, smartChance),
            };
            // Room is checked after the draw, so a full building is drawn again rather than
            // filtered out, up to AttemptsPerBuilding times.
            if (building is not null && _colony.HasRoomForAnother(building))
                return new(ERewardType.Building, building.buildingNameId, 1);
        }

        Log.Warning("Iterations wasted :(");
        return null;
    }

    private BuildingConfig? DrawFromBlock(EShopSubSection block, SpecialOffersSizeInfoConfig size, int smartChance)
    {
        // A premium building drops out as soon as the colony has one, even if there is room for
        // another.
        var candidates = _definitions.GetBuildingsBySubType(block).FindAll(building =>
            !size.rewardExclusion.Contains(building.buildingNameId)
            && !(building.isPremium && _colony.GetInstantiatedBuildingsByID(building.buildingNameId).Count > 0));
        // Only production and storage buildings are matched to a needed resource; other blocks
        // ignore the smart chance.
        if (block is not (EShopSubSection.PRODUCTION or EShopSubSection.STORAGE) || !Draw.Chance(smartChance))
            return Draw.Any(candidates);

        var needed = GetMostNeededResource().ToString();
        // Takes the first match in config order, so the same need gives the same building each
        // time. Without a match any candidate will do.
        return candidates.Find(building => building.improves == needed) ?? Draw.Any(candidates);
    }

    private RewardConfig? DrawResource(SpecialOffersRewardsInfo kind, int smartChance)
    {
        if (Draw.Weighted(kind.subTypes, choice => choice.weight) is not { percentage: var percent })
            return null;

        // Only the Resource kind chooses among resources; cash and gems use the name of their own
        // kind, which is then parsed back to a resource.
        var name = kind.RewardType == ERewardType.Resource
            ? (Draw.Chance(smartChance) ? GetMostNeededResource() : Rng.Pick(Supplies)).ToString()
            : kind.RewardType.ToString();
        // The percentage becomes an amount through OfferScale, is rounded up to a whole number and
        // then goes through ResourceRounding, so the configured percentage is not met exactly.
        var amount = (int)MathF.Ceiling(_scale.PercentOf(ResourcesConfig.StringToResource(name), percent));
        return new(kind.RewardType, name, ResourceRounding.RoundResourceAmount(amount));
    }

    /// <summary>
    /// The stock furthest below its cap, ties to the earlier; a supply drawn at random only when every stock is full.
    /// Room for colonists is none: only houses add to it.
    /// </summary>
    internal EResourceType GetMostNeededResource() => _stocks.items
        .Select(stock => stock.resourceType)
        .Where(kind => kind is not (EResourceType.cash or EResourceType.hardcurrency or EResourceType.capacity))
        .Where(kind => RoomFor(kind) > 0)
        .OrderByDescending(RoomFor)
        .Select(kind => (EResourceType?)kind)
        .FirstOrDefault() ?? Rng.Pick(Supplies);

    /// <summary>
    /// Free room in units, not as a share of the cap: 900 of 1000 leaves 100 and counts as needier
    /// than 10 of 100, which leaves 90. A stock at or over its cap gives 0 or less and is passed
    /// over.
    /// </summary>
    private int RoomFor(EResourceType resource) => wallet.GetCap(resource) - wallet.GetAmount(resource);
}
