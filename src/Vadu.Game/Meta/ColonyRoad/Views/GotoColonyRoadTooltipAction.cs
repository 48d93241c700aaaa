using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Meta.ColonyRoad.Views;

/// <summary>What the button of a tooltip about terraforming does.</summary>
public static class GotoColonyRoadTooltipAction
{
    public static void Execute()
    {
        Log.Info("COLONY ROAD OMW!");
        ServicesManager.Require<UIService>().PushPopup(new ColonyRoadPopupView.Config());
    }
}
