using Vadu.Engine.Scenes;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.Core.Scenes;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ExplorationScreens.Map.Search;

/// <summary>Shows on the map what <see cref="SearchMaterialsListSO"/> holds, going there from another scene.</summary>
public static class MapSearch
{
    public static void Show()
    {
        if (SceneLoader.Active.Name == SceneNames.Map)
            ServiceLocator.Require<EventDispatcher>().Raise<ApplyMaterialSearchEvent>();
        else
            ServicesManager.Require<UIService>().PushPopup(new CloudTransitionView.Config(SceneNames.Map));
    }
}
