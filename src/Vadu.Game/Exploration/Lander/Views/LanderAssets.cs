/*
 * Registers the templates of the lander's menu, popups and alert: the first three by type alone,
 * the alert under its own address with a factory.
 */
using Vadu.Engine.Loading;

namespace Vadu.Game.Exploration.Lander.Views;

/// <summary>The addresses of the lander's screens.</summary>
internal static class LanderAssets
{
    public static void Register()
    {
        Assets.RegisterTemplate<SpaceshipMenuView>();
        Assets.RegisterTemplate<LanderInfoPopupView>();
        Assets.RegisterTemplate<LanderSuccessPopUpView>();
        Assets.RegisterTemplate(SpaceshipAlertView.Address, () => new SpaceshipAlertView());
    }
}
