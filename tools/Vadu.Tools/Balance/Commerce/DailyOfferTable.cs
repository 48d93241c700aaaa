/*
 * Fills the two configurations behind the daily row. Fill builds six slots, the gift first and
 * then one for each entry of Sold, puts them in a single table that serves up to the last phase,
 * and passes on their count so that both configurations agree.
 */
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Shop.Offers.Daily;
using static Vadu.Game.Core.Wallet.EResourceType;

namespace Vadu.Tools.Balance.Commerce;

/// <summary>The daily row: a free gift, then one slot for cash and one for each resource.</summary>
internal static class DailyOfferTable
{
    /// <summary>
    /// The order sets the slot numbers: cash gets 2 and water 6.
    /// </summary>
    private static readonly EResourceType[] Sold = [cash, energy, food, oxygen, water];

    public static void Fill(GameConfigService data)
    {
        List<DailyOfferSlotConfig> slots =
        [
            new() { slot = 1, possibleRewards = [Refill(hardcurrency, 3, weight: 3), Refill(cash, 20, weight: 2)] },
            .. Sold.Select((resource, i) => new DailyOfferSlotConfig
            {
                slot = i + 2,
                possibleRewards = [Refill(resource, 25, 2), Refill(resource, 50, 3), Refill(resource, 75, 1)],
            }),
        ];
        data.GetConfig<DailyOffersConfig>().dailyOffers =
            [new() { id = 1, maxTier = Curves.LastPhase, rewards = slots }];
        data.GetConfig<DailyOffersInfo>().UpdateInfo(new() { numOffers = slots.Count, refreshCost = [10, 20, 40] });
    }

    /// <summary>
    /// The amount is a percentage, not a count. With weights 2, 3 and 1, half the weight of a
    /// resource slot lies on 50 percent.
    /// </summary>
    private static DailyOfferRewardConfig Refill(EResourceType resource, int percent, int weight) =>
        new() { rewardType = resource.ToString(), refill = percent, weight = weight };
}
