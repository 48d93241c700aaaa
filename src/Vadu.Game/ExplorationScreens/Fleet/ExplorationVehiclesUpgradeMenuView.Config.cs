/*
 * Gives the fleet screen's prefab address, which equals the view's class name, and marks it as
 * reusable.
 */
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ExplorationScreens.Fleet;

public sealed partial class ExplorationVehiclesUpgradeMenuView
{
    public sealed class Config : AAssetConfig
    {

        public override string PrefabAddress => nameof(ExplorationVehiclesUpgradeMenuView);

        public override bool IsReusable => true;
    }
}
