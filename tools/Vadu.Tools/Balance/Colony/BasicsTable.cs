using Vadu.Game.Colony.People;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;

namespace Vadu.Tools.Balance.Colony;

/// <summary>The single values, the wallet of a new game, the colonists and the tips.</summary>
internal static class BasicsTable
{
    /// <summary>The cash cycle of a colony that is fairly happy.</summary>
    public const double UsualCycleSeconds = 6.5;

    private const int ColonistTypes = 7;

    /// <summary>The population from which each tip makes sense.</summary>
    private static readonly int[] Tips = [1, 1, 1, 5, 5, 11, 11, 15, 17, 15];

    public static void Fill(GameConfigService data)
    {
        var info = data.GetConfig<BasicInfo>();
        info.version = "1.0";
        info.minCashProductionSpeed = 12;
        info.maxCashProductionSpeed = 6;
        info.maxIdleCashMinutes = 240;
        info.secondsToDeplete = 5;
        info.initialAstronauts = 3;
        info.welcomeBackMinimumOfflineTime = 2 * Curves.Minute;
        info.batteryToSeconds = Curves.Minute;
        info.hardCurrency100 = 200;
        info.gemCashCost = 1;
        info.specialOffersPoolHours = 48;

        data.GetConfig<ResourcesConfig>().allResources =
        [
            Resource(EResourceType.cash, start: 350, cap: 0, usedPerMinute: 0),
            Resource(EResourceType.energy, start: 40, cap: 100, usedPerMinute: .3f),
            Resource(EResourceType.food, start: 50, cap: 100, usedPerMinute: .3f),
            Resource(EResourceType.oxygen, start: 70, cap: 100, usedPerMinute: .3f),
            Resource(EResourceType.water, start: 40, cap: 100, usedPerMinute: .3f),
            Resource(EResourceType.capacity, start: 0, cap: 3, usedPerMinute: 0),
            Resource(EResourceType.hardcurrency, start: 50, cap: 0, usedPerMinute: 0),
            // Until the first Plaza stands, a full store of happiness must keep a colony of 23 above half for a
            // quarter of an hour.
            Resource(EResourceType.entertainment, start: 70, cap: 100, usedPerMinute: .12f),
        ];

        data.GetConfig<PersonsConfig>().Persons =
            [.. Enumerable.Range(0, ColonistTypes).Select(id => new PersonConfig { Id = id, Asset = $"Colonist{id}" })];
        data.GetConfig<TipsConfig>().tips =
            [.. Tips.Select((people, i) => new TipsData { id = i + 1, minAstronauts = people, tip = $"TIP_{i + 1}" })];
    }

    private static ResourceDescription Resource(EResourceType id, int start, int cap, float usedPerMinute) => new()
    {
        id = id,
        name = $"RESOURCE_{id.ToString().ToUpperInvariant()}",
        initialAmount = start,
        initialCap = cap,
        consumptionPerMinute = usedPerMinute,
    };
}
