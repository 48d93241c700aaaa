using Vadu.Engine.UI;
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Shop.Cards;
using Vadu.Game.Shop.Catalogue;

namespace Vadu.Game.Shop.Views;

/// <summary>A block of the shop's main tab: a heading, and below it whatever a subclass adds.</summary>
public abstract class ShopSectionView : Column
{
    private const float DelayBetweenCards = 0.06f;

    protected ShopSectionView(EShopSubSection subSection, ShopSectionConfig section)
    {
        (this.subSection, Gap) = (subSection, 24);
        Heading = Add(new ShelfHeading(section.Title, section.Color));
    }

    public EShopSubSection subSection { get; }

    /// <summary>Asked each time the tab is shown; a block with nothing to show is left out.</summary>
    public virtual bool HasAnythingToShow => true;

    /// <summary>A countdown or a button added to it sits at its right end.</summary>
    protected Row Heading { get; }

    /// <summary>The cards that drop in when the block is focused.</summary>
    protected List<AShopItemView> offersToAnimate { get; } = [];

    public void AnimateCards(float delay = 0)
    {
        for (var i = 0; i < offersToAnimate.Count; i++)
            offersToAnimate[i].Animate(delay + i * DelayBetweenCards);
    }

    /// <summary>A row of six small cards, or as many rows as they need.</summary>
    protected static Grid Shelf() => new() { Gap = 24, Columns = 6 };
}
