/*
 * Shows the terraformed share as a percentage in a pill-shaped capsule. The number is worked out
 * again from the progression's phase on each update, so nothing has to tell the meter of a change.
 * A click on the capsule or its icon opens a tooltip whose action is GotoColonyRoadTooltipAction.
 */
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Toasts;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Saving;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Meta.ColonyRoad.Views;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Hud;

/// <summary>How much of the planet has been terraformed.</summary>
public sealed class TerraformMeter : Widget
{
    private readonly Label _share = Ui.Heading().Tinted(Color.White);

    /// <summary>
    /// Looked up once, as the widget is built, so the progression service must be registered by
    /// then.
    /// </summary>
    private readonly TerraformingProgression _terraforming =
        ServiceLocator.Require<GameProgressionService>().GetProgression<TerraformingProgression>();

    public TerraformMeter()
    {
        var tooltip = new ButtonTooltip("HUD_ABOUT_TERRAFORMED", "ROAD_TITLE", GotoColonyRoadTooltipAction.Execute);
        var capsule = new Box(Theme.Ink, Corners.Pill, _share) { Shadow = (Theme.Shadow, 6) }
            .Tall(88).Inset(left: 40).Pad(new Insets(84, 36));
        AddRange(Ui.Clickable(Ui.Stack(capsule, Ui.Icon("terraform", 112).Pin(Anchor.Left)), tooltip.Open), tooltip);
    }

    protected override void OnUpdate() =>
        _share.SetNumber(TerraformedPercent.AtPhase(_terraforming.phase), Numbers.Percent);
}
