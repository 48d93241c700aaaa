namespace Vadu.Game.Core.Wallet;

/// <summary>A resource as the game-data import carries it, with its kind as a text.</summary>
public sealed class ResourceDescriptionDTO
{
    public string id = "";
    public string name = "";
    public int initialAmount;
    public int initialCap;
    public float consumptionPerMinute;

    public ResourceDescription ToDescription() => new()
    {
        id = ResourcesConfig.StringToResource(id),
        name = name,
        initialAmount = initialAmount,
        initialCap = initialCap,
        consumptionPerMinute = consumptionPerMinute,
    };
}
