/*
 * Shows a mission's price as a row of resource chips, with a green pill when it is free.
 * SetMissionCost stores the lines that apply and UpdateValues hands them to each chip. A
 * ResourcesUpdatedEvent repeats that second step, as a change in the wallet can change what is
 * lacking.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Exploration;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Widgets;

/// <summary>What a mission costs, with whatever the wallet lacks marked.</summary>
public sealed class ExplorationMissionCostView : Row
{
    private readonly Box _free = Ui.Pill(Theme.Green, Ui.Text(Theme.OnButton, "PRICE_FREE")).Pad(40, 12);
    private readonly ResourceCost[] _chips =
    [
        new(EResourceType.cash), new(EResourceType.energy), new(EResourceType.food),
        new(EResourceType.oxygen), new(EResourceType.water),
    ];

    private List<CostItemConfig> _cost = [];

    public ExplorationMissionCostView()
    {
        Gap = Theme.Gap;
        AddRange([Ui.Heading("MISSION_COST").Inset(right: Theme.Gap), _free, .. _chips]);
        this.Listen<ResourcesUpdatedEvent>(ServiceLocator.Require<EventDispatcher>(), _ =>
        {
            // A hidden row skips the event, so it keeps its old values until a later update
            // reaches it.
            if (IsVisible)
                UpdateValues();
        });
    }

    /// <summary>
    /// A free mission gets an empty list, so the chips receive no costs; otherwise lines with an
    /// amount of zero or less are dropped.
    /// </summary>
    public void SetMissionCost(List<CostItemConfig> costList, bool isFree)
    {
        (_cost, _free.Active) = (isFree ? [] : costList.FindAll(line => line.amount > 0), isFree);
        UpdateValues();
    }

    public void UpdateValues()
    {
        foreach (var chip in _chips)
            chip.SetResource(_cost, isFree: false);
    }
}
