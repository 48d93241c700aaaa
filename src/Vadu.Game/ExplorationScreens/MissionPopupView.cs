/*
 * Gives the mission popups their shared services and rules, and closes them when all menus are
 * told to hide. Initialize sets up that listener and then leaves the content to
 * InitializePanelInfo. IsCoveredBy and GiveWayTo let a popup fade its panel while a certain dialog
 * lies above it.
 */
using Vadu.Game.ColonyScreens;
using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Exploration;
using Vadu.Game.Tutorials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens;

/// <summary>A popup about the colony's vehicles. It closes with all other menus.</summary>
public abstract class MissionPopupView<TConfig>(string? performanceContext = null)
    : GamePopupView<TConfig>(performanceContext)
    where TConfig : AAssetConfig
{
    private const float GiveWaySeconds = 0.15f;

    protected ExplorationManager Exploration { get; } = ServiceLocator.Require<ExplorationManager>();

    protected ExplorationRules Rules { get; } = new();

    protected GameTutorialService TutorialService { get; } = ServiceLocator.Require<GameTutorialService>();

    protected override string ContextBehind => "exploration_map";

    /// <summary>
    /// Sealed so that a subclass cannot drop the listener by overriding it.
    /// </summary>
    protected sealed override void Initialize()
    {
        ListenWhileShown<HideAllMenusEvent>(Events, _ => Hide());
        InitializePanelInfo();
    }

    /// <summary>
    /// Holds no subscription of the base class, so a popup may call it again to refill itself, as
    /// the rover report does for the next rover.
    /// </summary>
    protected abstract void InitializePanelInfo();

    protected bool IsCoveredBy<TView>()
        where TView : AUIView
    {
        // Searches from the top of the stack down and stops at this popup, so views beneath it do
        // not count.
        for (var i = uiService.PopupCount - 1; i >= 0 && uiService.Popups[i] != this; i--)
        {
            if (uiService.Popups[i] is TView { isShown: true })
                return true;
        }

        return false;
    }

    /// <summary>Call it every frame: the panel fades away for as long as that dialog lies over it.</summary>
    protected void GiveWayTo<TDialog>(Panel panel)
        where TDialog : AUIView
    {
        if (!isShown)
            return;

        // A full fade takes 0.15 seconds of real time: a frame of 0.05 seconds moves the opacity
        // by a third. The clamp keeps it between 0 and 1.
        var step = Time.RealDelta / GiveWaySeconds;
        panel.Frame.Opacity = Maths.Clamp01(panel.Frame.Opacity + (IsCoveredBy<TDialog>() ? -step : step));
    }
}
