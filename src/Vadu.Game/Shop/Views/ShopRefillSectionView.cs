/*
 * Makes one refill card per configured offer, in the configured order, while the section passed in
 * only supplies the heading.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Shop.Cards;
using Vadu.Game.Shop.Catalogue;
using Vadu.Services.Foundation;

namespace Vadu.Game.Shop.Views;

/// <summary>The block of refills.</summary>
public sealed class ShopRefillSectionView : ShopSectionView
{
    public ShopRefillSectionView(ShopSectionConfig section)
        : base(EShopSubSection.REFILLS, section)
    {
        var shelf = Add(Shelf());
        // AnimateCards reaches a card only through this list, so each one joins it.
        foreach (var row in ServiceLocator.Require<GameConfigService>().GetConfig<ShopRefillsConfig>().offers)
            offersToAnimate.Add(shelf.Add(new ShopItemViewRefill(row)));
    }
}
