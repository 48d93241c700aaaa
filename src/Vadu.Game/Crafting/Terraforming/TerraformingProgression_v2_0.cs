namespace Vadu.Game.Crafting.Terraforming;

/// <summary>What is still read of the terraformer's previous save format, which listed completed missions.</summary>
public sealed class TerraformingProgression_v2_0
{
    public List<int> completedAnalysis = [];

    public bool CheckCompletedAnalysis(int id) => completedAnalysis.Contains(id);

    public int GetTotalStars(TerraformerMissionInfo table) =>
        completedAnalysis.Sum(id => table.GetMissionById(id)?.stars ?? 0);

    /// <summary>One more than the phases fully paid for, up to the last phase that has missions.</summary>
    public int GetCurrentPhase(TerraformerMissionInfo table)
    {
        var stars = GetTotalStars(table);
        var phase = 0;
        while (stars >= 0 && table.GetMissionsByPhase(phase + 1).Count > 0)
            stars -= table.GetTotalStarAmountInPhase(++phase);
        return Math.Max(1, phase);
    }

    public int GetCurrentPhaseMissingStars(TerraformerMissionInfo table) =>
        table.GetMissionsByPhase(GetCurrentPhase(table))
            .Where(mission => !CheckCompletedAnalysis(mission.id))
            .Sum(mission => mission.stars);
}
