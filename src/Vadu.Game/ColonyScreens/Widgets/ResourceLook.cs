using Vadu.Engine.Localisation;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>The icon, colour and name that a resource has on every screen.</summary>
public static class ResourceLook
{
    extension(EResourceType resource)
    {
        public string? IconAddress() => ResourcesInfoSO.GetResourceInfoByType(resource)?.IconAddress;

        public Color Tint() => ResourcesInfoSO.GetResourceInfoByType(resource)?.resourceColor ?? Theme.Grey;

        public string DisplayName() =>
            ResourcesInfoSO.GetResourceInfoByType(resource) is { } info ? Texts.Get(info.name) : "";
    }
}
