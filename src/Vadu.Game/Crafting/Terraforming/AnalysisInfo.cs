using Vadu.Game.Crafting.Materials;

namespace Vadu.Game.Crafting.Terraforming;

/// <summary>One analysis: the materials it consumes and the stars it earns. Its difficulty is its slot.</summary>
public sealed class AnalysisInfo
{
    public string id = "";
    public int phase;
    public int difficulty;
    public int stars;
    public List<Requirement> requirements = [];
    public string name = "";
}
