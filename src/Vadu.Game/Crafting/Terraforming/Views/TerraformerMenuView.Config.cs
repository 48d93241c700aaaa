/*
 * Names the menu's own class as its address, so a rename changes both, and declares the view
 * reusable.
 */
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Crafting.Terraforming.Views;

public sealed partial class TerraformerMenuView
{
    /// <summary>Opens the terraformer's menu.</summary>
    public sealed class Config : AAssetConfig
    {
        public override string PrefabAddress => nameof(TerraformerMenuView);

        public override bool IsReusable => true;
    }
}
