using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Meta.AdRewards;

/// <summary>How many gems the ad chest holds, by population.</summary>
public sealed class GemsChestsConfig : AConfig
{
    public List<GemsChestConfig> gemsChests = [];

    public override string Name => "GemsChestsConfig";

    public GemsChestConfig GetChestConfigByPopulation(int numPopulation) =>
        gemsChests.Find(chest => chest.numAstronauts > numPopulation) ?? gemsChests[^1];
}

/// <summary>The chest of colonies with fewer colonists than <see cref="numAstronauts"/>.</summary>
public sealed class GemsChestConfig
{
    public int numAstronauts;
    public int minGems;
    public int maxGems;
}
