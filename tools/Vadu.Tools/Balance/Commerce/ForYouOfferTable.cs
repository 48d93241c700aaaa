/*
 * Lists the one-off offers and turns them into configuration rows. AtPhase and AfterMission put
 * each entry on the terraformer's or the lander's track, and ToRow then numbers it by its place in
 * Offers. The ids of directors and buildings repeat those of DirectorTable and BuildingTable and
 * must match them.
 */
using Vadu.Game.Core.Configuration;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Offers.ForYou;
using static Vadu.Game.Core.Wallet.EResourceType;
using static Vadu.Tools.Balance.Commerce.Reward;

namespace Vadu.Tools.Balance.Commerce;

/// <summary>The one-off offers along the way. Amounts of cash, gems and resources are percentages of the cap.</summary>
internal static class ForYouOfferTable
{
    private const int Looks = 4;

    /// <summary>
    /// The discount does not alter the cost, which is written out beside it, so the two have to be
    /// changed together. A new entry in the middle renumbers those that follow. The premium
    /// buildings come at phases 8 and 22, after the 6 and 12 that unlock them in BuildingTable.
    /// </summary>
    private static readonly Offer[] Offers =
    [
        AfterMission(5, "WELCOME", 60, ShopCostModel.Gems(30), Of(cash, 150), Of(energy, 100), Of(water, 100)),
        AtPhase(5, "BUILDER", 50, ShopTable.Bundle(3), Director("architect1"), Of(cash, 200), Of(hardcurrency, 50)),
        AtPhase(8, "GAME_DAY", 50, ShopCostModel.Gems(150), Building("SportZone"), Of(entertainment, 100)),
        AfterMission(12, "PANTRY", 40, ShopCostModel.Gems(25), Of(food, 150), Of(water, 150), Material("moss", 15)),
        AtPhase(16, "ROAD_TRIP", 40, ShopTable.Bundle(2), Director("driver1"), Of(energy, 200), Material("quartz", 10)),
        AtPhase(22, "BLOSSOM", 50, ShopCostModel.Gems(160), Building("ZenPark"), Of(oxygen, 100)),
        AtPhase(30, "HEAVY_LOAD", 40, ShopTable.Bundle(4), Director("cargomanager1"), Of(hardcurrency, 100)),
        AfterMission(26, "DEEP_BREATH", 50, ShopCostModel.Gems(50), Of(oxygen, 150), Of(water, 150)),
        AtPhase(48, "WINDFALL", 45, ShopTable.Bundle(3), Director("accountant1"), Of(cash, 300)),
        AtPhase(60, "OVERTIME", 40, ShopTable.Bundle(3), Director("productiondirector1"), Of(food, 200)),
        AtPhase(74, "RAINY_DAY", 55, ShopCostModel.Gems(150), Of(cash, 200), Material("rain_engine", 4)),
        AtPhase(90, "HOME_STRETCH", 60, ShopTable.Bundle(4), Of(hardcurrency, 500), Material("vadu_lily", 10)),
    ];

    public static void Fill(GameConfigService data) =>
        data.GetConfig<ForYouOffersConfig>().forYouOffers = [.. Offers.Select(ToRow)];

    /// <summary>
    /// The step is kept as a tier, one below the phase: phase 8 becomes 7.
    /// </summary>
    private static Offer AtPhase(int phase, string term, int off, ShopCostModel cost, params RewardConfig[] gives) =>
        new(ForYouOfferConfig.TerraformerTrack, phase - 1, term, off, cost, gives);

    /// <summary>
    /// The step here is the mission's id, stored as it is, with nothing taken off.
    /// </summary>
    private static Offer AfterMission(int id, string term, int off, ShopCostModel cost, params RewardConfig[] gives) =>
        new(ForYouOfferConfig.LanderTrack, id, term, off, cost, gives);

    /// <summary>
    /// BLOSSOM has index 5, so it gets id 6, the title OFFER_BLOSSOM_TITLE and preset 5 % 4 = 1.
    /// The presets repeat after four offers.
    /// </summary>
    private static ForYouOfferConfig ToRow(Offer offer, int index)
    {
        var row = new ForYouOfferConfig();
        row.LoadData(new ForYouDTO
        {
            id = index + 1,
            title = $"OFFER_{offer.Term}_TITLE",
            message = $"OFFER_{offer.Term}_MESSAGE",
            secondsDuration = 23 * Curves.Hour,
            value = offer.Discount,
            appearanceType = offer.Track,
            appearanceValue = offer.Step,
            presetId = index % Looks,
            cost = offer.Cost,
            reward = [.. offer.Gives],
        });
        return row;
    }

    private sealed record Offer(
        string Track, int Step, string Term, int Discount, ShopCostModel Cost, RewardConfig[] Gives);
}
