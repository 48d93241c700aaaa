namespace Vadu.Game.Core.Wallet;

/// <summary>The one colour and icon that each resource keeps wherever it is shown.</summary>
public static class ResourcesInfoSO
{
    private static readonly List<ResourceInfo> All =
    [
        new(EResourceType.cash, Color.Hex(0xFFC93D), "upgrade_cash"),
        new(EResourceType.energy, Color.Hex(0xFFD93D), "upgrade_energy"),
        new(EResourceType.food, Color.Hex(0x69C64B), "upgrade_food"),
        new(EResourceType.oxygen, Color.Hex(0x3FD6C0), "upgrade_oxygen"),
        new(EResourceType.water, Color.Hex(0x3DA5FF), "upgrade_water"),
        new(EResourceType.capacity, Color.Hex(0xFF8A3D), "upgrade_beds"),
        new(EResourceType.hardcurrency, Color.Hex(0xC86BFA), "hardcurrencyIcon"),
        new(EResourceType.entertainment, Color.Hex(0xF06FB0), "upgrade_happiness"),
    ];

    public static IReadOnlyList<ResourceInfo> resources => All;

    public static ResourceInfo? GetResourceInfoByType(EResourceType resourceType) =>
        All.Find(resourceType, static info => info.resourceType);

    public static Sprite? GetResourceIconById(EResourceType resourceType) =>
        GetResourceInfoByType(resourceType)?.resourceIcon;
}
