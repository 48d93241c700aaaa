using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>The starry sky that fills the window while a reward is held up.</summary>
public class RewardStage : NightSky
{
    public RewardStage(params ReadOnlySpan<Widget> children)
        : base(children)
    {
        (Color, GradientEnd) = (Theme.Dim.WithAlpha(1), Theme.Shade(Theme.Violet));
        (Corners, AreaPerStar) = (default, 60_000);
    }
}
