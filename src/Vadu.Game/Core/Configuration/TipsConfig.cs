/*
 * Holds the loading tips and picks those whose minAstronauts is at or below the given population.
 */
namespace Vadu.Game.Core.Configuration;

/// <summary>The tips of the loading screen.</summary>
public sealed class TipsConfig : AConfig
{
    public List<TipsData> tips = [];

    public override string Name => "TipsConfig";

    public List<TipsData> GetTipsByPopulation(int population) => tips.FindAll(tip => tip.minAstronauts <= population);
}
