/*
 * Ties the menu's prefab address to the view's class name, so renaming the class changes the
 * address too.
 */
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Exploration.Lander.Views;

public sealed partial class SpaceshipMenuView
{
    /// <summary>Opens the lander's menu.</summary>
    public sealed class Config : AAssetConfig
    {
        public override string PrefabAddress => nameof(SpaceshipMenuView);

        public override bool IsReusable => true;
    }
}
