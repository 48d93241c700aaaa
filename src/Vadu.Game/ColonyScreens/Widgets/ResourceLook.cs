/*
 * Extends the resource type with lookups in the ResourcesInfoSO table, which fall back to null,
 * grey or an empty name where a resource has no entry; the sounds come from a fixed list instead.
 */
using Vadu.Engine.Localisation;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ColonyScreens.Widgets;

/// <summary>The icon, colour, name and sound that a resource has on every screen.</summary>
public static class ResourceLook
{
    extension(EResourceType resource)
    {
        public string? IconAddress() => ResourcesInfoSO.GetResourceInfoByType(resource)?.IconAddress;

        public Color Tint() => ResourcesInfoSO.GetResourceInfoByType(resource)?.resourceColor ?? Theme.Grey;

        // The entry's name is a term, translated at each call.
        public string DisplayName() =>
            ResourcesInfoSO.GetResourceInfoByType(resource) is { } info ? Texts.Get(info.name) : "";

        // Null means no sound of its own, as for hardcurrency.
        public string? CollectSound() => resource switch
        {
            EResourceType.cash => "CashIncome",
            EResourceType.energy => "CollectEnergy",
            EResourceType.food => "CollectFood",
            EResourceType.oxygen => "CollectOxygen",
            EResourceType.water => "CollectWater",
            EResourceType.entertainment => "CollectHappiness",
            _ => null,
        };
    }
}
