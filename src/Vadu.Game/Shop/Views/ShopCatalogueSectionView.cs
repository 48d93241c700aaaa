/*
 * Sorts a section's items once, at construction, into banners and shelf cards. The banners are
 * kept in a list because HasAnythingToShow asks them about ownership each time.
 */
using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Shop.Cards;
using Vadu.Game.Shop.Catalogue;

namespace Vadu.Game.Shop.Views;

/// <summary>A block of items of the fixed catalogue: gem packs on a shelf, and banners below them.</summary>
public sealed class ShopCatalogueSectionView : ShopSectionView
{
    private readonly List<ShopItemViewOffer> _banners = [];
    private readonly Grid _shelf = Shelf().Hidden();

    public ShopCatalogueSectionView(EShopSubSection subSection, ShopSectionConfig section)
        : base(subSection, section)
    {
        // Added before the loop, so the shelf stays above the banners whatever the order of the
        // items.
        Add(_shelf);
        foreach (var item in section.Items)
        {
            if (item.Type is EItemType.ElitePack or EItemType.Offer)
            {
                _banners.Add(Add(new ShopItemViewOffer(item.ToItem())));
            }
            else
            {
                _shelf.Add(new ShopItemViewHardcurrency(item.ToItem()));
                // Shown from its first card on, so a section of banners alone has no empty grid.
                _shelf.Active = true;
            }
        }
    }

    public override bool HasAnythingToShow => _shelf.Active || _banners.Exists(banner => !banner.IsOwned);
}
