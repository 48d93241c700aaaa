/*
 * Names the info page's own class as its address, so a rename changes the address too, and
 * declares the view reusable.
 */
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Crafting.Terraforming.Views;

public sealed partial class TerraformInfoMenuView
{
    /// <summary>Opens the page that explains terraforming.</summary>
    public sealed class Config : AAssetConfig
    {
        public override string PrefabAddress => nameof(TerraformInfoMenuView);

        public override bool IsReusable => true;
    }
}
