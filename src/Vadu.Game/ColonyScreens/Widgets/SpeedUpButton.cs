using Vadu.Engine.Localisation;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>The gem price of ending a wait now, or the word for free.</summary>
public sealed class SpeedUpButton : PriceButton
{
    private static readonly Func<long, string> PriceOrFree =
        gems => gems > 0 ? Numbers.Pretty(gems) : Texts.Get("PRICE_FREE");

    public SpeedUpButton(Action onClick, string term = "")
        : base(Theme.Violet, GemIcon, onClick, term) => Aim = Attach(new AimedPress(() => Price.Icon.Active));

    /// <summary>Keeps off it a click meant for the button that it replaced.</summary>
    public AimedPress Aim { get; }

    /// <summary>Safe to call every frame.</summary>
    public void ShowPrice(int gems)
    {
        Price.Icon.Active = gems > 0;
        IsShort = ServiceLocator.Require<CurrencyManager>().GetAmount(EResourceType.hardcurrency) < gems;
        Price.Label.SetNumber(gems, PriceOrFree);
    }
}
