using Vadu.Engine.UI;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>One resource's line of a mission's price. It turns red while the wallet holds less.</summary>
public sealed class ResourceCost : Box
{
    private readonly ResourceAmount _amount;

    public ResourceCost(EResourceType resourceType)
        : base(Theme.Well, Corners.Pill)
    {
        this.resourceType = resourceType;
        _amount = new ResourceAmount(resourceType);
        this.Pad(new Insets(20, 28, 12, 12)).Add(_amount.Centered());
    }

    public EResourceType resourceType { get; }

    public bool IsMissing { get; private set; }

    /// <summary>Shows its own line of the list. With nothing to pay, it hides.</summary>
    public void SetResource(IEnumerable<CostItemConfig> costList, bool isFree = false)
    {
        var amount = isFree ? 0 : costList.FirstOrDefault(cost => cost.resourceType == resourceType)?.amount ?? 0;
        (Active, _amount.Value) = (amount > 0, amount);
        IsMissing = ServiceLocator.Require<CurrencyManager>().GetAmount(resourceType) < amount;
        (Color, _amount.Label.Color) = IsMissing ? (Theme.Red.Lighten(0.82f), Theme.Bad) : (Theme.Well, Theme.Ink);
        Border = (Theme.Red, IsMissing ? 4 : 0);
    }
}
