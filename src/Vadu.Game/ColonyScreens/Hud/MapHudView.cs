using Vadu.Game.ColonyScreens.SettingsMenu;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Hud;

/// <summary>The colony's HUD.</summary>
public sealed class MapHudView : ResourceHudView<MapHudView.Config>
{
    public MapHudView()
        : base("colony_map")
    {
        RightSide.Add(Ui.IconButton("settings", () => uiService.PushPopup(new SettingsMenuView.Config()), Theme.Slate));
    }

    /// <summary>The colony has created its objects.</summary>
    public void OnSceneLoaded() => GetResourceBar().UpdateResourcesBars();

    public sealed class Config() : ViewConfig<MapHudView>(isReusable: false);
}
