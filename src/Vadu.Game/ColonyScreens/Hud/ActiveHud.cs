using Vadu.Engine.UI;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens.Hud;

/// <summary>The short way to the HUD that is set. Between scenes there is none.</summary>
public static class ActiveHud
{
    public static IResourceHud? Current => ServicesManager.Find<UIService>()?.CurrentHud() as IResourceHud;

    public static ResourcesMenu? Bar => Current?.GetResourceBar();

    /// <summary>The icon that a resource flies to, happiness included.</summary>
    public static Widget? TargetOf(EResourceType resource) => resource == EResourceType.entertainment
        ? (Current as IEntertaimentHud)?.GetEntertaimentTransform()
        : Bar?.GetResourceTransform(resource);
}
