/*
 * Builds the VIP tab: a fixed poster on the left and a scrolling list of reward rows beside it.
 * LoadSectionContent creates both from the rewards table, and InitializeSection refreshes them and
 * scrolls to the row that matters next. The poster gets Refresh as its purchase callback, so a
 * sale updates every row as well.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Meta.ColonyRoad;
using Vadu.Game.Shop.Views;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.VipFund;

/// <summary>The shop's tab that sells the road's premium lane, and pays its gems.</summary>
public sealed class VipSectionViewPort() : ASectionViewPort(EBuildingShopSection.VIP, "crown")
{
    public const string SHOP_ITEM_ID = "eliteoffer";

    private readonly List<VipFundItemView> _items = [];
    /// <summary>
    /// Null until LoadSectionContent has run, which Refresh allows for.
    /// </summary>
    private VipFundPoster? _poster;

    protected override void LoadSectionContent()
    {
        var table = ServiceLocator.Require<GameConfigService>().GetConfig<ColonyRoadVipRewardsConfig>();
        _poster = Add(new VipFundPoster(table.tiers.Sum(row => row.gemsReward), onPurchased: Refresh));
        // Moves the scrolling area right by the poster's width and a gap, so that the rows don't
        // lie under it.
        Scroll.Margin = Scroll.Margin with { Left = VipFundPoster.PosterWidth + Theme.Gap };
        Content.Gap = 24;
        foreach (var row in table.GetPremiumTiers())
            _items.Add(Content.Add(new VipFundItemView(row)));
    }

    protected override void InitializeSection(EShopSubSection targetSubSection, string targetItemId)
    {
        Refresh();
        // Goes to the first unclaimed reward, or to the last row when all are claimed. With no
        // rows there is no focus and no scrolling.
        if ((_items.Find(item => !item.IsClaimed) ?? _items.LastOrDefault()) is { } focus)
            Scroll.ScrollTo(focus);
    }

    private void Refresh()
    {
        _poster?.Refresh();
        _items.ForEach(static item => item.UpdateState());
    }
}
