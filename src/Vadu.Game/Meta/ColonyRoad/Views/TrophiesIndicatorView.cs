using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Meta.ColonyRoad.Views;

/// <summary>The rover that marks the player's place on the road, with the phase beside it.</summary>
public sealed class TrophiesIndicatorView : Widget
{
    // It stands on the milestone, so as not to cover it.
    private const float Lift = 84;

    private readonly Label _phase = Ui.Text(Theme.Heading with { Size = 36 });

    public TrophiesIndicatorView()
    {
        var bubble = new Bubble(Theme.Card, Ui.Row(Ui.Icon("rover", 76), _phase).Spaced(8).Pad(20, 6));
        this.Pin(Anchor.Bottom).PassThrough().Add(bubble.Bobbing(12, 0.9f));
    }

    public void Initialize(float tierHeight, int numAstronauts)
    {
        Position = new Vector3(0, tierHeight + Lift, 0);
        _phase.SetTerm("ROAD_PHASE", ("PHASE", numAstronauts));
    }
}
