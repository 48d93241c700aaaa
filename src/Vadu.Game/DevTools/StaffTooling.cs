using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Game.Core.Saving;
using Vadu.Game.Core.Scenes;
using Vadu.Game.Core.Startup;
using Vadu.Game.DevTools.Commands;
using Vadu.Game.DevTools.Overlays;
using Vadu.Services.DevTools;
using Vadu.Services.DevTools.Exposure;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.DevTools;

/// <summary>Joins the game's staff tools to each start. A player's game gets none of them.</summary>
public static class StaffTooling
{
    public static void Install(PersistantSceneLogic scene)
    {
        if (!InGameEditor.IsAvailable)
            return;

        ExposedAsset.Load<ConsoleCommands>();
        ExposedAsset.Load<ResourcesCommands>();
        ExposedAsset.Load<LocalizationCommands>();
        ExposedAsset.Load<ExplorationMaterialsCommands>();
        ExposedAsset.Load<ToolsCommands>();
        scene.AddRange(
            new ContextViewer(ServiceLocator.Require<EventDispatcher>()), new ErrorHandlePopUp(), new CheatingScript());
    }

    /// <summary>Restarts with what the last command changed saved, and the inspector out of the way.</summary>
    public static void RestartGame()
    {
        InGameEditor.Instance.Hide();
        ServiceLocator.GetService<GameProgressionService>()?.SaveDirtyProgressions();
        SceneLoader.Find<PersistantSceneLogic>()?.CleanAllAtlases();
        ServiceLocator.GetService<SceneManagementService>()?.RestartGame();
    }

    /// <summary>Shows a window until it is closed or the game restarts, in place of any other of its kind.</summary>
    internal static void Open<T>(T window)
        where T : Canvas
    {
        SceneLoader.Find<T>()?.Destroy();
        (SceneLoader.FindLoaded(SceneNames.Persistent) ?? SceneLoader.Active).Add(window);
    }
}
