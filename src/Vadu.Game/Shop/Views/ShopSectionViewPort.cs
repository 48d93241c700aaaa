/*
 * Builds its blocks once from the configured sections, then at each showing settles which are
 * active and scrolls to the one asked for. A focus event that comes while the tab is live ends in
 * the same FocusShopSection.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Shop.Views;

/// <summary>The tab of offers, gem packs and refills.</summary>
public sealed class ShopSectionViewPort() : ASectionViewPort(EBuildingShopSection.SHOP, "shop")
{
    private const float ScrollSeconds = 0.5f;

    private readonly List<ShopSectionView> _blocks = [];

    protected override void LoadSectionContent()
    {
        this.Listen<FocusShopSectionEvent>(Events, e => FocusShopSection(e.SubSection));
        foreach (var section in ServiceLocator.Require<ShopController>().Config.Sections)
        {
            if (ShopLayout.CreateBlock(section) is { } block)
                _blocks.Add(Content.Add(block));
        }
    }

    protected override void InitializeSection(EShopSubSection targetSubSection, string targetItemId)
    {
        // Must come before the focus, which passes over inactive blocks.
        _blocks.ForEach(static block => block.Active = block.HasAnythingToShow);
        FocusShopSection(targetSubSection);
    }

    private void FocusShopSection(EShopSubSection subSection)
    {
        // While another tab is showing, ShopView switches to this one instead, and the request
        // arrives through InitializeSection.
        if (!IsLive || _blocks.Find(block => block.Active && block.subSection == subSection) is not { } target)
            return;

        Scroll.ScrollTo(target, ScrollSeconds, toStart: true);
        // The cards start at 0.25 s, halfway through the scroll of 0.5 s.
        target.AnimateCards(delay: ScrollSeconds / 2);
    }
}
