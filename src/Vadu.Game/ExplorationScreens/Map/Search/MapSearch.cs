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
    private static readonly ProcessLocal<Request> Pending = new(() => new Request());

    public static void Show()
    {
        if (SceneLoader.Active.Name == SceneNames.Map)
        {
            ServiceLocator.Require<EventDispatcher>().Raise<ApplyMaterialSearchEvent>();
            return;
        }

        Pending.Value.IsMade = true;
        ServicesManager.Require<UIService>().PushPopup(new CloudTransitionView.Config(SceneNames.Map));
    }

    /// <summary>Whether the map was opened to show the search; asking answers only once.</summary>
    public static bool TakeRequest()
    {
        var request = Pending.Value;
        (var isMade, request.IsMade) = (request.IsMade, false);
        return isMade;
    }

    private sealed class Request
    {
        public bool IsMade;
    }
}
