/*
 * Sets up one counter for two kinds of currency, with the resource type choosing the width, the
 * bar and the wording. Cash gets the wide form, since its text carries the cap as well as the
 * amount.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Hud;

/// <summary>The counter of cash, with its cap, or of gems. Its plus leads to the shop.</summary>
public sealed class CurrencyItem : ResourceCounter
{
    public CurrencyItem(EResourceType type, Action onAdd)
        : base(type, width: type == EResourceType.cash ? 800 : 392)
    {
        Bar.Active = type == EResourceType.cash;
        AddButton = Ui.IconButton("plus", onAdd, Theme.Green, 88).With(button => button.Corners = 40);
        AddAtEnd(AddButton);
    }

    public ButtonView AddButton { get; }

    /// <summary>
    /// For anything but cash the cap is ignored, in keeping with the bar being hidden.
    /// </summary>
    protected override string Describe(int amount, int cap) => resourceType == EResourceType.cash
        ? $"{Numbers.Pretty(amount)}<color={Theme.Grey.ToHex()}> / {Numbers.Pretty(cap)}</color>"
        : Numbers.Pretty(amount);
}
