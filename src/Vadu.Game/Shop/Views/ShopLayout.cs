using Vadu.Game.Colony.Definitions;
using Vadu.Game.Meta.Directors.Views;
using Vadu.Game.Meta.VipFund;
using Vadu.Game.Shop.BuildingTabs;
using Vadu.Game.Shop.Catalogue;
using Vadu.Game.Shop.Offers.Daily.Views;
using Vadu.Game.Shop.Offers.ForYou.Views;
using Vadu.Game.Shop.Offers.Special.Views;

namespace Vadu.Game.Shop.Views;

/// <summary>The one place that says which tabs and blocks the shop has.</summary>
internal static class ShopLayout
{
    /// <summary>In the order of the rail.</summary>
    public static ASectionViewPort[] CreateTabs() =>
    [
        new BuildingsSectionViewPort(EBuildingShopSection.PRODUCTION, "energy"),
        new BuildingsSectionViewPort(EBuildingShopSection.COMMUNITY, "colonist"),
        new BuildingsSectionViewPort(EBuildingShopSection.VEHICLE, "rover"),
        new ShopSectionViewPort(),
        new DirectorSectionViewPort(),
        new VipSectionViewPort(),
    ];

    /// <summary>The block that a section of the catalogue names; null for a name that none has.</summary>
    public static ShopSectionView? CreateBlock(ShopSectionConfig section) =>
        section.sectionPrefab.ToLowerInvariant() switch
        {
            "foryouoffers" => new ForYouSectionView(section),
            "specialoffers" => new ShopSpecialOffersSectionView(section),
            "dailyoffers" => new ShopDailyOffersSectionView(section),
            "colonyroad" => new ShopCatalogueSectionView(EShopSubSection.COLONY_ROAD, section),
            "gempacks" => new ShopCatalogueSectionView(EShopSubSection.HC_PACKS, section),
            "refills" => new ShopRefillSectionView(section),
            _ => null,
        };
}
