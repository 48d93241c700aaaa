using Vadu.Engine.Scenes;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>Keeps a price button marked while the wallet holds less than its price, as the wallet changes.</summary>
public sealed class PriceShortfall : Behaviour
{
    private readonly CurrencyManager _wallet = ServiceLocator.Require<CurrencyManager>();
    private readonly PriceButton _button;
    private readonly EResourceType _currency;

    private PriceShortfall(PriceButton button, EResourceType currency) => (_button, _currency) = (button, currency);

    /// <summary>What the button costs now; nothing, where it is free.</summary>
    public long Cost { get; set; }

    public static PriceShortfall On(PriceButton button, EResourceType currency) =>
        button.Attach(new PriceShortfall(button, currency));

    protected override void OnUpdate() => _button.IsShort = _wallet.GetAmount(_currency) < Cost;
}
