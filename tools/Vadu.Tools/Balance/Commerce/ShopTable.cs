using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Shop;
using Vadu.Game.Shop.Catalogue;
using static Vadu.Game.Core.Wallet.EResourceType;

namespace Vadu.Tools.Balance.Commerce;

/// <summary>The shop's own tab: its sections, the gem packs, the refills, and the store's price steps.</summary>
internal static class ShopTable
{
    /// <summary>The gems in each pack; the pack's name is the term <c>SHOP_GEMS_N</c>, from 1.</summary>
    private static readonly int[] GemPacks = [100, 550, 1200, 2600, 7000, 15_000];

    /// <summary>The gem value from which an offer is sold at each of the store's bundle prices.</summary>
    private static readonly int[] Bundles = [100, 200, 320, 550, 1200, 2600];

    private static readonly EResourceType[] Refills = [cash, energy, food, oxygen, water, entertainment];

    public static ShopCostModel Bundle(int step) => ShopCostModel.Store($"bundle_{step}");

    public static void Fill(GameConfigService data)
    {
        var gemPacks = GemPacks.Select((gems, i) => GemPack($"gems_{i + 1}", $"SHOP_GEMS_{i + 1}", gems)).ToArray();
        var vipFund = new ShopItemConfig
        {
            id = ShopConfig.ElitePackId,
            title = "SHOP_VIP_FUND",
            maxPurchasesCount = 1,
            costModel = ShopCostModel.Store(ShopConfig.ElitePackId),
            type = EItemType.ElitePack,
        };

        var shop = data.GetConfig<ShopConfig>();
        shop.shopItems = [vipFund, .. gemPacks];
        shop.shopSections =
        [
            Section("ForYouOffers", "FOR_YOU_OFFERS", 0xF06FB0),
            Section("SpecialOffers", "SPECIAL_OFFERS", 0xFF8A3D),
            Section("DailyOffers", "DAILY_OFFERS", 0x3DA5FF),
            Section("ColonyRoad", "COLONY_ROAD", 0xFFC93D, vipFund),
            Section("GemPacks", "GEM_PACKS", 0xC86BFA, gemPacks),
            Section("Refills", "REFILLS", 0x69C64B),
        ];

        data.GetConfig<ShopRefillsConfig>().offers = [.. Refills.Select(Refill)];
        data.GetConfig<GemsToIAPConfig>().bundleTiers =
        [
            .. Bundles.Select((gems, i) =>
                new GemsToIAPData { id = i + 1, gems = gems, IAPBundle = Bundle(i + 1).unit }),
        ];
    }

    private static ShopItemConfig GemPack(string id, string title, int gems)
    {
        var reward = Reward.Of(hardcurrency, gems);
        reward.graphicsId = id;
        return new ShopItemConfig { id = id, title = title, costModel = ShopCostModel.Store(id), rewards = [reward] };
    }

    private static ShopSectionConfig Section(string id, string term, uint colour, params ShopItemConfig[] items) =>
        new()
        {
            id = id,
            sectionPrefab = id,
            titleId = $"SHOP_SECTION_{term}",
            color = Color.Hex(colour),
            sectionItems = [.. items],
        };

    /// <summary>The card works out its amount and its price from the cap of the moment.</summary>
    private static ShopRefillConfig Refill(EResourceType resource, int index) => new()
    {
        id = index + 1,
        productId = $"refill_{resource}",
        title = $"REFILL_{resource.ToString().ToUpperInvariant()}",
        costModel = ShopCostModel.Gems(1),
        itemRewards = [Reward.Of(resource, 1)],
    };
}
