/*
 * Registers the three popup views by type; the page of analyses needs no entry, as the menu
 * constructs it directly.
 */
using Vadu.Engine.Loading;

namespace Vadu.Game.Crafting.Terraforming.Views;

/// <summary>The addresses of the terraformer's screens.</summary>
internal static class TerraformerAssets
{
    public static void Register()
    {
        Assets.RegisterTemplate<TerraformerMenuView>();
        Assets.RegisterTemplate<TerraformInfoMenuView>();
        Assets.RegisterTemplate<TerraformSuccessPopupView>();
    }
}
