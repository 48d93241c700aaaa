namespace Vadu.Game.Crafting.Terraforming;

/// <summary>What is still read of the terraformer's previous save format, which listed completed missions.</summary>
public sealed class TerraformingProgression_v2_0
{
    public List<int> completedAnalysis = [];

    public bool CheckCompletedAnalysis(int id) => completedAnalysis.Contains(id);

    public int GetTotalStars(TerraformerMissionInfo table) =>
        completedAnalysis.Sum(id => table.GetMissionById(id)?.stars ?? 0);

    /// <summary>One more than the phases fully paid for, up to the last phase that has missions.</summary>
    public static int GetCurrentPhaseByStars(int stars, TerraformerMissionInfo table)
    {
        var phase = 0;
        while (stars >= 0 && table.GetMissionsByPhase(phase + 1).Count > 0)
            stars -= table.GetTotalStarAmountInPhase(++phase);
        return Math.Max(1, phase);
    }

    public int GetCurrentPhase(TerraformerMissionInfo table) => GetCurrentPhaseByStars(GetTotalStars(table), table);

    public List<TerraformerMissionInfoData> GetActualPhaseAnalysis(TerraformerMissionInfo table) =>
        table.GetMissionsByPhase(GetCurrentPhase(table));

    public List<TerraformerMissionInfoData> GetUncompletedPhaseAnalysis(TerraformerMissionInfo table) =>
        GetActualPhaseAnalysis(table).FindAll(mission => !CheckCompletedAnalysis(mission.id));

    public int GetCurrentPhaseMissingStars(TerraformerMissionInfo table) =>
        GetUncompletedPhaseAnalysis(table).Sum(mission => mission.stars);
}
