using Vadu.Engine.Serialization;

namespace Vadu.Game.Core.GemPrices;

/// <summary>How many units a gem buys in purchases from a certain share of the cap upwards.</summary>
public sealed class ResourceCostData
{
    [Stored] private int percentage;
    [Stored] private float resourcesPerGemCost;

    public int Percentage
    {
        get => percentage;
        init => percentage = value;
    }

    public float ResourcesPerGemCost
    {
        get => resourcesPerGemCost;
        init => resourcesPerGemCost = value;
    }
}
