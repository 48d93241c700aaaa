using Vadu.Engine.Localisation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>The gem price of ending a wait now, or the word for free.</summary>
public sealed class SpeedUpButton(Action onClick, string term = "") : PriceButton(Theme.Violet, GemIcon, onClick, term)
{
    private static readonly Func<long, string> PriceOrFree = gems => gems > 0 ? $"{gems}" : Texts.Get("PRICE_FREE");

    /// <summary>Safe to call every frame.</summary>
    public void ShowPrice(int gems)
    {
        Price.Icon.Active = gems > 0;
        Price.Label.SetNumber(gems, PriceOrFree);
    }
}
