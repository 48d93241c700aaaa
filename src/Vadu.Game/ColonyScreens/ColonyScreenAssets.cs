using Vadu.Engine.Loading;
using Vadu.Game.ColonyScreens.SettingsMenu;

namespace Vadu.Game.ColonyScreens;

/// <summary>The addresses of the colony's screens.</summary>
internal static class ColonyScreenAssets
{
    public static void Register()
    {
        Assets.RegisterTemplate<SettingsMenuView>();
    }
}
