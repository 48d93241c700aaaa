/*
 * Holds a stored table of missions and answers lookups by id and by phase, each by searching the
 * whole list. UpdateTerraformerMissions replaces the table.
 */
using Vadu.Engine.Serialization;
using Vadu.Game.Core;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Crafting.Materials;

namespace Vadu.Game.Crafting.Terraforming;

/// <summary>The missions that analyses replaced, kept to convert saves that still name them.</summary>
public sealed class TerraformerMissionInfo : AConfig
{
    [Stored] private List<TerraformerMissionInfoData> terraformerMissions = [];

    public override string Name => "TerraformerMissionInfo";

    public IReadOnlyList<TerraformerMissionInfoData> GetTerraformerMissions => terraformerMissions;

    /// <summary>
    /// Null when no mission has the id, so callers must handle a save that names an unknown one.
    /// </summary>
    public TerraformerMissionInfoData? GetMissionById(int id) => terraformerMissions.Find(id, mission => mission.id);

    public List<TerraformerMissionInfoData> GetMissionsByPhase(int phase) =>
        terraformerMissions.FindAll(mission => mission.phase == phase);

    /// <summary>
    /// Sums the stars of the phase's missions, and gives 0 for a phase that has none.
    /// </summary>
    public int GetTotalStarAmountInPhase(int phase) => GetMissionsByPhase(phase).Sum(mission => mission.stars);

    /// <summary>
    /// Copies the sequence into a new list, so a list handed out earlier by GetTerraformerMissions
    /// keeps its old contents.
    /// </summary>
    public void UpdateTerraformerMissions(IEnumerable<TerraformerMissionInfoData> list) =>
        terraformerMissions = [.. list];
}

/// <summary>One mission of the older terraformer.</summary>
public sealed class TerraformerMissionInfoData
{
    public int id;
    public int phase;
    public int stars;
    public List<Requirement> requirements = [];
    public int cooldownSeconds;
}
