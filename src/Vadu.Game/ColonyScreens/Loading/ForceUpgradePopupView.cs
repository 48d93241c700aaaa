using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Services.Foundation.Device;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Loading;

/// <summary>Stops a game that is too old for its data, and sends the player to the store. It never closes.</summary>
public sealed class ForceUpgradePopupView : DefaultAnimatedPopupView<ForceUpgradePopupView.Config>
{
    public ForceUpgradePopupView()
    {
        SortOrder = UiLayers.System;
        var rocket = Ui.Icon("title_rocket", 360).Bobbing();
        Add(Ui.Dialog("FORCE_UPGRADE_TITLE", onClose: null,
            new Box(Theme.Sky, Theme.CardRadius, new Rays(Color.White, 480), rocket).Tall(440),
            Ui.Body("FORCE_UPGRADE_TEXT").Centered(),
            Ui.Button("FORCE_UPGRADE_BUTTON", GoToStore, Theme.Blue).Wide(560)));
    }

    private static void GoToStore() => AppLinks.OpenAppInMobileStore(Platform.PackageId);

    public sealed class Config() : ViewConfig<ForceUpgradePopupView>(isReusable: false);
}
