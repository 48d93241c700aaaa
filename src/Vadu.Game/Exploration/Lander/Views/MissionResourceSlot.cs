using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Exploration.Lander.Views;

/// <summary>One supply of a mission, for a dark ground: red while it is short, and faint if none is needed.</summary>
public sealed class MissionResourceSlot : Widget
{
    private readonly ResourceAmount _amount = new(EResourceType.cash, style: Theme.OnButton);
    private (int Amount, EResourceType Resource) _need;

    public MissionResourceSlot() => Add(_amount);

    public void InitializeSlot(int amountNeeded, EResourceType resource)
    {
        (Active, _need) = (true, (amountNeeded, resource));
        _amount.Show(resource, amountNeeded);
        CheckIfHasEnoughAmount();
    }

    public void CheckIfHasEnoughAmount()
    {
        var isHeld = ServiceLocator.Require<CurrencyManager>().GetAmount(_need.Resource) >= _need.Amount;
        (_amount.Label.Color, Opacity) = (isHeld ? Color.White : Theme.Red, _need.Amount < 1 ? 0.65f : 1);
    }
}
