/*
 * Carries what the rover selection menu needs to open: the site to show, and an optional callback
 * that the menu invokes when it starts to hide.
 */
using Vadu.Game.Exploration.Sites;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ExplorationScreens.Setup;

public sealed partial class ExplorationRoverMissionMenuView
{
    public sealed class Config(SiteOfInterestConfig pointOfInterestData, Action? onClose = null) : AAssetConfig
    {
        public SiteOfInterestConfig pointOfInterestData { get; } = pointOfInterestData;
        public Action? onClose { get; } = onClose;
        public override string PrefabAddress => nameof(ExplorationRoverMissionMenuView);

        public override bool IsReusable => true;
    }
}
