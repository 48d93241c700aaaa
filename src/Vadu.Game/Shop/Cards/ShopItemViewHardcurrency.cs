/*
 * Shows a gem pack's picture, amount, title and buy button, and leaves the purchase to the base
 * class.
 */
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Cards;

/// <summary>A gem pack.</summary>
public sealed class ShopItemViewHardcurrency : AShopItemView
{
    public ShopItemViewHardcurrency(ShopItemInfo item)
        : base(item)
    {
        // Needs at least one reward; only the first is shown.
        var gems = item.rewards[0];
        Content.Add(ShopCard.Frame(
            ShopCard.Top(gems.graphicsId, Theme.Violet, ShopCard.Amount(Numbers.Gain(gems.amount))),
            ShopCard.Title("").SetTerm(item.title),
            CreateBuyButton()));
    }

    /// <summary>
    /// Skips the fade and drop, but must restore the opacity that Hide sets to 0.
    /// </summary>
    public override void Animate(float delay) => Content.Opacity = 1;
}
