/*
 * Registers five of the colony's views with Assets as templates, by their types alone. Register
 * has to run before any of them is looked up there, and a further templated screen needs its own
 * call.
 */
using Vadu.Engine.Loading;
using Vadu.Game.ColonyScreens.BuildingMenu;
using Vadu.Game.ColonyScreens.EditMode;
using Vadu.Game.ColonyScreens.Placing;
using Vadu.Game.ColonyScreens.SettingsMenu;

namespace Vadu.Game.ColonyScreens;

/// <summary>The addresses of the colony's screens.</summary>
internal static class ColonyScreenAssets
{
    public static void Register()
    {
        Assets.RegisterTemplate<BuildingEditModeView>();
        Assets.RegisterTemplate<BuildingInProgressPopup>();
        Assets.RegisterTemplate<BuildingMenuView>();
        Assets.RegisterTemplate<HowToPlayInfoView>();
        Assets.RegisterTemplate<SettingsMenuView>();
    }
}
