/*
 * Holds a fixed look for each resource kind, in a list that is searched by kind. A kind without an
 * entry, such as None, has no info and therefore no icon, so callers must accept null.
 */
using Vadu.Art.Modelling;

namespace Vadu.Game.Core.Wallet;

/// <summary>The one colour and icon that each resource keeps wherever it is shown.</summary>
public static class ResourcesInfoSO
{
    /// <summary>
    /// The last value is the upgrade panel's icon. The ordinary icon's address comes from the
    /// kind's name, as in cashIcon, so for hardcurrency both are the same.
    /// </summary>
    private static readonly List<ResourceInfo> All =
    [
        new(EResourceType.cash, Palette.Cash, "upgrade_cash"),
        new(EResourceType.energy, Palette.Energy, "upgrade_energy"),
        new(EResourceType.food, Palette.Food, "upgrade_food"),
        new(EResourceType.oxygen, Palette.Oxygen, "upgrade_oxygen"),
        new(EResourceType.water, Palette.Water, "upgrade_water"),
        new(EResourceType.capacity, Palette.Orange, "upgrade_beds"),
        new(EResourceType.hardcurrency, Palette.Gems, "hardcurrencyIcon"),
        new(EResourceType.entertainment, Palette.Happiness, "upgrade_happiness"),
    ];

    public static IReadOnlyList<ResourceInfo> resources => All;

    public static ResourceInfo? GetResourceInfoByType(EResourceType resourceType) =>
        All.Find(resourceType, static info => info.resourceType);

    public static Sprite? GetResourceIconById(EResourceType resourceType) =>
        GetResourceInfoByType(resourceType)?.resourceIcon;
}
