/*
 * Names the popup's asset after its class and marks the popup as not reusable.
 */
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ExplorationScreens.Tasks;

public sealed partial class ExplorationTasksPopupView
{
    public sealed class Config : AAssetConfig
    {

        public override string PrefabAddress => nameof(ExplorationTasksPopupView);

        public override bool IsReusable => false;
    }
}
