using Vadu.Engine.UI;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>An amount of a resource, in the compact format and with the resource's icon.</summary>
public sealed class ResourceAmount : Amount
{
    public ResourceAmount(EResourceType resource, long amount = 0, TextStyle? style = null)
        : base(style: style)
    {
        Format = Numbers.Pretty;
        Show(resource, amount);
    }

    public void Show(EResourceType resource, long amount)
    {
        Icon.Show(resource.IconAddress());
        Value = amount;
    }
}
