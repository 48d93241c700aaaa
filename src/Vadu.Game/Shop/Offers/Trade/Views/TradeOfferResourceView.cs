/*
 * Lays out, once in its constructor, a resource's icon, its signed amount and, when Mood returns
 * one, a gain label under them. The sign of the amount decides glow and colour, and the icon, rays
 * and texts all scale with size.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Hud.Income;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Loading;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Offers.Trade.Views;

/// <summary>A resource over its amount. A gain glows, and a loss is red.</summary>
public sealed class TradeOfferResourceView : Column
{
    public TradeOfferResourceView(int resourceAmount, EResourceType resourceType, float size = 176)
    {
        // Zero counts as a gain: 0 glows and is white, while -5 has no glow and is red.
        var isGain = resourceAmount >= 0;
        var glow = new Rays(resourceType.Tint(), 2 * size) { Active = isGain };
        var amount = new Label(Theme.Banner with { Size = size * 0.36f }, $"{resourceAmount}");
        AddRange(
            Ui.Stack(glow, Ui.Icon(AssetLoaderService.GetTradeOfferResourceIcon($"{resourceType}"), size)).Sized(size),
            amount.Centered().Tinted(isGain ? Color.White : Theme.Red));
        if (Mood.GainLabel(resourceType, resourceAmount, Theme.Caption with { Size = size * 0.18f }) is { } gain)
            Add(gain.Tinted(Color.White));
    }
}
