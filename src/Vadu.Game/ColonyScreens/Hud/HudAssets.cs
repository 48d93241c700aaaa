/*
 * Registers view types as templates in one call, the transitions and the cinematic HUD among them.
 * Each is named by its type alone, so no instance is built here by this code and a further view
 * needs only its own line.
 */
using Vadu.Engine.Loading;
using Vadu.Game.ColonyScreens.Hud.Income;
using Vadu.Game.ColonyScreens.Loading;
using Vadu.Game.ColonyScreens.Shortfall;
using Vadu.Game.Tutorials.Cinematics;

namespace Vadu.Game.ColonyScreens.Hud;

/// <summary>The addresses of the HUD and of the popups that any screen may open.</summary>
internal static class HudAssets
{
    public static void Register()
    {
        Assets.RegisterTemplate<MapHudView>();
        Assets.RegisterTemplate<ColonyHappinessView>();
        Assets.RegisterTemplate<OfflineEarningsView>();
        Assets.RegisterTemplate<MissingResourceView>();
        Assets.RegisterTemplate<MaterialBuyView>();
        Assets.RegisterTemplate<CloudTransitionView>();
        Assets.RegisterTemplate<ScreenTransition>();
        Assets.RegisterTemplate<CinematicHud>();
        Assets.RegisterTemplate<ForceUpgradePopupView>();
        Assets.RegisterTemplate<ResetProgressionPopupView>();
    }
}
