/*
 * Holds what a rover popup is opened with: the id its rover is looked up by, a mission state and
 * an optional callback for closing, with the view's class name as prefab address.
 */
using Vadu.Game.Exploration.Rovers;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ExplorationScreens.Underway;

public sealed partial class ExplorationRoverStateMenuView
{
    public sealed class Config(
        int roverUniqueId, RoverProgression.EMissionState roverState, Action? onClose = null) : AAssetConfig
    {
        public int roverUniqueId { get; } = roverUniqueId;
        public RoverProgression.EMissionState roverState { get; } = roverState;
        public Action? onClose { get; } = onClose;
        public override string PrefabAddress => nameof(ExplorationRoverStateMenuView);

        public override bool IsReusable => true;
    }
}
