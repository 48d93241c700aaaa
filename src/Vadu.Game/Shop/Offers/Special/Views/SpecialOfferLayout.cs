using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Offers.Special.Views;

/// <summary>One row of special offers, all of a size.</summary>
public sealed class SpecialOfferLayout : Grid
{
    public SpecialOfferLayout(EShopItemSizeType size, int offersPerRow) =>
        (LayoutSize, Columns, Gap) = (size, offersPerRow, Theme.WideGap);

    public EShopItemSizeType LayoutSize { get; }

    public bool HasAvailableSlots() => Children.Length < Columns;
}
