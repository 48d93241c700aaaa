/*
 * Explains one resource in a tooltip that its counter opens on a click. The constructor sets the
 * fixed texts for the type, while Fill reads the wallet's cap and the consumption rate and hides a
 * tile that has nothing to tell.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Upkeep;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Hud;

/// <summary>Under a counter: what the resource is for, how much can be stored, and what the colony uses.</summary>
public sealed class ResourceTooltip : BaseTooltip
{
    private readonly EResourceType _type;
    private readonly StatTile _storage = new("storage", "HUD_TOOLTIP_STORAGE");
    private readonly StatTile _use = new("clock", "HUD_TOOLTIP_USE");

    public ResourceTooltip(EResourceType type)
    {
        _type = type;
        // The note's term is built from the enum name: oxygen gives HUD_ABOUT_OXYGEN. A new or
        // renamed resource type therefore needs a matching term.
        Content.Wide(720).AddRange(
            Ui.Text(Theme.Heading).With(title => title.Text = type.DisplayName()),
            Ui.Note($"HUD_ABOUT_{type.ToString().ToUpperInvariant()}"),
            Ui.Row(_storage, _use));
    }

    protected override void Fill()
    {
        // Both figures are read when Fill runs and do not follow later changes. A cap of 0 hides
        // the storage tile, and a use of 0 hides the use tile.
        var cap = ServiceLocator.Require<CurrencyManager>().GetCap(_type);
        var use = ServiceLocator.Require<ResourcesDepletionService>().UsedPerMinute(_type);
        (_storage.Active, _storage.Value.Text) = (cap > 0, Numbers.Pretty(cap));
        (_use.Active, _use.Value.Text) = (use > 0, Numbers.Rate(use));
    }
}
