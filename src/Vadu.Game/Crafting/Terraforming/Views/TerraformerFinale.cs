using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Crafting.Terraforming.Views;

/// <summary>The green planet, in the place of the analyses once the last phase is done.</summary>
public sealed class TerraformerFinale : Box
{
    public TerraformerFinale()
        : base(Theme.Sky, Theme.CardRadius)
    {
        Clips = true;
        Add(new Image(Sprite.At("stage_eden")) { Fit = ImageFit.Cover });
        Add(Ui.Column(
            Ui.Stack(new Rays(Color.White, 1000), Ui.Icon("crown", 400).Bobbing(12)).Tall(480),
            Ui.Text(Theme.Cheer, "ANALYSIS_NONE_LEFT").Centered()).Pad(Theme.Pad, 160));
    }
}
