/*
 * Holds the id of the drone to follow and an optional callback for closing, with the view's class
 * name as prefab address.
 */
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ExplorationScreens.Underway;

public sealed partial class ExplorationScanDroneMenuView
{
    public sealed class Config(int droneUniqueId, Action? onClose = null) : AAssetConfig
    {
        public int droneUniqueId { get; } = droneUniqueId;
        public Action? onClose { get; } = onClose;
        public override string PrefabAddress => nameof(ExplorationScanDroneMenuView);

        public override bool IsReusable => true;
    }
}
