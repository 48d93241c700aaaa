using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Exploration;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ExplorationScreens;

/// <summary>A popup about the colony's vehicles. It closes with all other menus.</summary>
public abstract class MissionPopupView<TConfig>(string? performanceContext = null)
    : GamePopupView<TConfig>(performanceContext)
    where TConfig : AAssetConfig
{
    protected ExplorationManager Exploration { get; } = ServiceLocator.Require<ExplorationManager>();

    protected ExplorationRules Rules { get; } = new();

    protected GameTutorialService TutorialService { get; } = ServiceLocator.Require<GameTutorialService>();

    protected override string ContextBehind => "exploration_map";

    protected sealed override void Initialize()
    {
        ListenWhileShown<HideAllMenusEvent>(Events, _ => Hide());
        InitializePanelInfo();
    }

    protected abstract void InitializePanelInfo();
}
