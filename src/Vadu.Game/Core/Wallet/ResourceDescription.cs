namespace Vadu.Game.Core.Wallet;

/// <summary>A resource's starting amount, base cap and consumption.</summary>
public sealed class ResourceDescription
{
    public EResourceType id;
    public string name = "";
    public int initialAmount;
    public int initialCap;

    /// <summary>Units that one colonist uses up per minute.</summary>
    public float consumptionPerMinute;
}
