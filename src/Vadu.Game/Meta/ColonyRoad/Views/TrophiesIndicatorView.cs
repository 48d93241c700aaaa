using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.ColonyRoad.Views;

/// <summary>
/// The rover that marks the player's place on the road, with beside it how much is terraformed, as the HUD and the
/// road's stops write it.
/// </summary>
public sealed class TrophiesIndicatorView : Widget
{
    // It stands on the milestone, so as not to cover it.
    private const float Lift = 84;

    private readonly Label _share = Ui.Text(Theme.Heading with { Size = 36 });

    public TrophiesIndicatorView()
    {
        var bubble = new Bubble(Theme.Card, Ui.Row(Ui.Icon("rover", 76), _share).Spaced(8).Pad(20, 6));
        this.Pin(Anchor.Bottom).PassThrough().Add(bubble.Bobbing(12, 0.9f));
    }

    public void Initialize(float tierHeight, int phase)
    {
        Position = new Vector3(0, tierHeight + Lift, 0);
        _share.SetTerm("ROAD_YOU_ARE_AT", ("SHARE", Numbers.Percent(TerraformedPercent.AtPhase(phase))));
    }
}
